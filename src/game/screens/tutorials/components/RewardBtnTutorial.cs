namespace Quillonmoor.Screens;

/// <summary>Hands over a tutorial's present.</summary>
public sealed class RewardBtnTutorial(Pack reward) : Behaviour
{
    public void OnClaimReward() => RewardPanelController.Spawn(reward, shouldClaimReward: true);
}
