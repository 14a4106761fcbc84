/*
 * Forwards each press to the matching handler of the information bar, which is looked up anew
 * every time, so no reference is kept between steps.
 */
namespace Quillonmoor.Screens;

/// <summary>Presses the buttons of the information bar.</summary>
public sealed class ItemInformationPanelTutorial : Behaviour
{
    static InfoDetailController Bar => UIController.Instance.InfoDetailController;

    public void OnClickBreakBubble() => Bar.OnBtnUnlockClick();

    public void OnClickOpenChest() => Bar.OnBtnBtnOpenChestClick();

    public void OnClickRechargeItem() => Bar.OnClickBtnRechargeOrBtnSpeedUp();
}
