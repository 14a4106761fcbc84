namespace Quillonmoor.Screens;

/// <summary>Hands over a tutorial's present, which the caller has recorded in the state as given.</summary>
public sealed class RewardBtnTutorial(Pack reward) : Behaviour
{
    public void OnClaimReward() => RewardPanelController.Spawn(reward, shouldClaimReward: true, claim: Claim.InSave);
}
