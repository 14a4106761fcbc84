namespace Quillonmoor.Screens;

/// <summary>Asks for one to five stars: five lead to the store, fewer to the feedback popup.</summary>
public sealed class RateUsController : BasePanel
{
    /// <summary>The preference that holds the stars given; 0 for none.</summary>
    public const string RatingKey = "rating";
    public const int MaxStars = 5;
    const string popUpClip = "sfx_popup_open";

    internal Image[] stars = [];

    /// <summary>A star's two looks: unlit, then lit.</summary>
    internal Sprite?[] imageMats = [];
    internal Animator star = null!;
    internal Node goBtn = null!;
    internal Node feedBackBtn = null!;
    internal Node continueBtn = null!;
    internal Node prompt = null!;

    int currentStar;

    public static string storeUrl => "market://details?id=" + Run.Settings.GetString("applicationId");

    /// <returns>None for a player who has given five stars, unless it is forced.</returns>
    public static Node? Spawn(Node parent, bool forceSpawn) =>
        forceSpawn || Prefs.GetInt(RatingKey) < MaxStars ? parent.Add(RatingLayout.RateUs(new())) : null;

    public void OnClickStar(int count)
    {
        currentStar = count;
        foreach (var (index, image) in stars.Index())
            image.Sprite = imageMats[index < count ? 1 : 0];
        prompt.Active = false;
        goBtn.Active = count == MaxStars;
        feedBackBtn.Active = continueBtn.Active = count < MaxStars;
        star.Play("StarIdle");
    }

    public void OnClick5Stars()
    {
        Prefs.SetInt(RatingKey, MaxStars);
        Run.OpenLink(storeUrl);
        OnHide();
    }

    public void OnClick4Stars()
    {
        FeedbackController.Spawn(Node.Parent!);
        OnHide();
    }

    public void OnClickContinue()
    {
        Prefs.SetInt(RatingKey, currentStar);
        if (currentStar < MaxStars)
            OnClick4Stars();
        else
            OnClick5Stars();
    }

    public void OnClickClose() => OnHide();

    public override void OnHide()
    {
        if (this.Popup.Close())
            base.OnHide();
    }

    protected override void OnStart()
    {
        star.Play("StarFlash");
        AudioController.Instance.PlaySfx(popUpClip);
        OnShow(PanelType.RateUsController);
    }
}
