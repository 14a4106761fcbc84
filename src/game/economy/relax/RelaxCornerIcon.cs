/*
 * Opens the relax corner's popup, on a click or by queuing it at start, and keeps the saved day
 * state that the popup is built from. StartDay resets the progress and picks a ladder by the
 * player's tier; BuildPopup later reads that choice. Once the icon is enabled, a loop refreshes
 * its badge every second.
 */
namespace Quillonmoor.Economy;

/// <summary>The relax corner's edge icon. It starts each day's ladder, and hides once every card is taken.</summary>
public sealed class RelaxCornerIcon : Singleton<RelaxCornerIcon>
{
    public const int RELAX_CORNER_QUOTA = 15;
    public const string adsName = "Ad_Relax";
    public const string RELAX_CORNER_INDEX = "relax_corner_index";
    public const string RELAX_REWARD_TIMESTAMP = "relax_reward_timestamp";

    /// <summary>The lowest tier that gets the second ladder.</summary>
    const int SecondLadderTier = 3;
    const int FirstPriority = 40;
    const int RepeatPriority = 30;

    readonly IconPopup popup = new(BuildPopup);

    public static Node Build()
    {
        var icon = new RelaxCornerIcon();
        return new EdgeIcon(nameof(RelaxCornerIcon), "relax", RelaxCornerLayout.Words("icon"), icon.OnClick).With(icon);
    }

    /// <summary>
    /// Progress counts the cards taken, so 14 still leaves the icon up and 15 hides it.
    /// </summary>
    public static bool HasQuota() => RelaxCornerController.Progress < RELAX_CORNER_QUOTA;

    public static bool CanShowRelaxCornerAds() => RewardedAdvert.IsOffered(adsName);

    public void CheckQuota() => Node.Active = HasQuota();

    public void OnClick() => popup.Open();

    protected override void OnEnable() => KeepBadgeFresh().Forget();

    /// <summary>A new day deals the ladder again from its first card, and brings back an icon that had hidden.</summary>
    public static void StartDay()
    {
        if (!DayStamp.Renew(RELAX_REWARD_TIMESTAMP))
            return;
        int tier = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        Prefs.SetInt(RelaxCornerController.RELAX_REWARD_PROGRESS, 0);
        Prefs.SetInt(RELAX_CORNER_INDEX, tier >= SecondLadderTier ? 1 : 0);
        // With no icon present there is nothing to refresh; one made later checks the quota itself
        // in OnStart.
        Current?.CheckQuota();
    }

    protected override void OnStart()
    {
        CheckQuota();
        if (HasQuota())
            OpenWhenDue();
    }

    static Node BuildPopup()
    {
        var ladders = Catalogues.BuiltIn<RelaxCornerRewardData[][]>("relax_corner");
        // A saved index with no ladder behind it falls back to the first ladder.
        return RelaxCornerLayout.Build(new(ladders.ElementAtOrDefault(Prefs.GetInt(RELAX_CORNER_INDEX)) ?? ladders[0]));
    }

    void OpenWhenDue()
    {
        var opening = Run.Local<SelfOpening<RelaxCornerIcon>>();
        // Read before CountShowing is called, so the priority reflects the count as it stood
        // beforehand. CountShowing comes first in the test below, so it runs even while the
        // tutorial is unfinished.
        bool isFirst = opening.openCount == 0;
        if (!opening.CountShowing() || !DataController.Instance.IsDoneTutorial(Tutorials.FirstSession))
            return;
        opening.timeStamp = Time.Now;
        popup.Queue(isFirst ? FirstPriority : RepeatPriority);
    }

    async Task KeepBadgeFresh()
    {
        while (true)
        {
            await Seconds(1);
            ((EdgeIcon)Node).Badge.Active = CanShowRelaxCornerAds() && HasQuota();
        }
    }
}
