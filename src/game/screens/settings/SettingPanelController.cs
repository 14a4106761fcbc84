/*
 * Runs the settings popup, whose nodes and callbacks SettingsLayout wires to this object. Spawn
 * builds the popup under the active scene's root, and OnCreate then brings the sound switches, the
 * cheat section and the account cards into line with the current state. The sound handlers flip a
 * flag on AudioController and redraw from it, so that flag, not the slider, holds the setting. The
 * account actions close this popup before they open the next one.
 */
namespace Quillonmoor.Screens;

/// <summary>The settings popup: sound, language, the ways to reach the makers, gift codes and the account.</summary>
public sealed partial class SettingPanelController : BasePanel
{
    const string popUpClip = "sfx_popup_open";

    internal Node saveProgressBtn = null!;
    internal Node progressSavedBtn = null!;
    internal Node deleteBtn = null!;
    internal Node musicSliderOn = null!;
    internal Node musicSliderOff = null!;
    internal Node sfxSliderOn = null!;
    internal Node sfxSliderOff = null!;
    internal SliderController musicSlider = null!;
    internal SliderController sfxSlider = null!;

    static AudioController Audio => AudioController.Instance;

    /// <summary>
    /// The node fields stay null until SettingsLayout.Build fills them, so a controller made
    /// without it cannot run OnCreate.
    /// </summary>
    public static void Spawn() => Run.Scenes.ActiveRoot.Add(SettingsLayout.Build(new()));

    /// <summary>The settings never join the stack of open panels, so they take nothing off it.</summary>
    public override void OnHide() { }

    /// <summary>
    /// Flips the flag whatever the slider's value is; the layout's callback calls this only when
    /// the slider and the flag disagree.
    /// </summary>
    public void OnMusicSlideValueChanged()
    {
        Audio.Music = !Audio.Music;
        ShowSound();
    }

    public void OnSfxSlideValueChanged()
    {
        Audio.SFX = !Audio.SFX;
        ShowSound();
    }

    public void OnClickLanguageBtn() => LanguagesPanel.Spawn();

    public void OnClickRateUs() => RateUsController.Spawn(Node.Parent!, forceSpawn: true);

    public void OnClickContactUs() => Run.OpenLink(FeedbackController.MailLink());

    public void OnClickNewVersion() => Run.OpenLink(RateUsController.storeUrl);

    public void OnClickSaveProgress() => CloseFor(AccountTransactionController.SpawnLoginPanel);

    public void OnClickLogOut() => CloseFor(LoginPanelController.SpawnLogOut);

    public void OnClickDeleteAccount() => CloseFor(LoginPanelController.SpawnDeleteAccount);

    public void OnClickClose() => this.Popup.Close();

    protected override void OnCreate()
    {
        Audio.PlaySfx(popUpClip);
        ShowSound();
        SetUpCheats();
        bool isLoggedIn = AccountTransactionController.Instance.IsLoggedIn();
        saveProgressBtn.Active = !isLoggedIn;
        progressSavedBtn.Active = deleteBtn.Active = isLoggedIn;
    }

    /// <summary>
    /// Shows one of the two icons for each sound and moves each slider to its end, 1 for on and 0
    /// for off, so a handle left halfway snaps into place.
    /// </summary>
    void ShowSound()
    {
        (musicSliderOn.Active, musicSliderOff.Active) = (Audio.Music, !Audio.Music);
        (sfxSliderOn.Active, sfxSliderOff.Active) = (Audio.SFX, !Audio.SFX);
        musicSlider.SetSlideValue(Audio.Music ? 1 : 0);
        sfxSlider.SetSlideValue(Audio.SFX ? 1 : 0);
    }

    /// <summary>
    /// Opens the next panel only if Close returns true; otherwise the press has no further effect.
    /// </summary>
    void CloseFor(Action openNext)
    {
        if (this.Popup.Close())
            openNext();
    }
}
