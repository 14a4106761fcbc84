/*
 * Offers a gift from time to time in return for an advert, and draws what it holds. OnFrame
 * measures from taskTimeStamp, the start of the wait: after 120 seconds the gift may appear, and
 * it goes when its 20 seconds are over or it is clicked. PutGiftAway hides it and restarts the
 * wait.
 */
namespace Quillonmoor.Screens;

// A gift for watching an advert, on offer for twenty seconds every two minutes.
public sealed partial class GamePlayTaskList
{
    public const string adsName = "lucky_gift";

    const int LUCKY_GIFT_UNLOCK_LEVEL = LevelPanelController.FeatureUnlockLevel;
    const float GiftWaitSeconds = 120;
    const float GiftOfferSeconds = 20;

    /// <summary>
    /// The lowest draw for each pack of luckyRewards, in the same order: 70 picks index 2, the
    /// third pack. The first must stay 0, or a low draw would find no index.
    /// </summary>
    static readonly float[] rewardThresholds = [0, 40, 65, 80, 92];

    internal Node luckyGiftElement = null!;
    internal Label luckyGiftCountDown = null!;
    internal Pie clockMask = null!;

    double taskTimeStamp;
    double timeStamp;

    static Pack[] luckyRewards =>
        [
            Pack.Of(new KeyValue(CollectibleId.Energy, 15)),
            Pack.Of(new KeyValue(CollectibleId.Gold, 25)),
            Pack.Of(new KeyValue("25_7_1", 1)),
            Pack.Of(new KeyValue(CollectibleId.Gem, 3)),
            Pack.Of(new KeyValue("27_4_1", 1)),
        ];

    /// <summary>The gift for a draw from 0 to 100.</summary>
    public static Pack LuckyReward(float draw) =>
        luckyRewards[Array.FindLastIndex(rewardThresholds, threshold => threshold <= draw)];

    public void OnClickLuckyGift()
    {
        RewardedAdvert.Show(adsName, OnEarnRewards);
        PutGiftAway();
    }

    /// <summary>
    /// The gift is drawn and granted here; the returned action shows it and restarts the wait.
    /// </summary>
    public Action OnEarnRewards()
    {
        var show = RewardPanelController.Grant(LuckyReward(Run.Random.Real(0, 100)));
        return () =>
        {
            show();
            PutGiftAway();
        };
    }

    protected override void OnFrame()
    {
        KeepReadyInView();
        if (Time.Now - timeStamp < 1)
            return;
        timeStamp = Time.Now;
        if (Time.Now - taskTimeStamp <= GiftWaitSeconds)
            return;
        if (!luckyGiftElement.Active && IsGiftOffered())
        {
            luckyGiftElement.Active = true;
            // Backdates the wait so that a gift that comes late still gets its full time: at 300
            // the stamp becomes 180, and left is 180 + 120 + 20 - 300 = 20.
            taskTimeStamp = Time.Now - GiftWaitSeconds;
        }
        if (!luckyGiftElement.Active)
            return;

        float left = (float)(taskTimeStamp + GiftWaitSeconds + GiftOfferSeconds - Time.Now);
        luckyGiftCountDown.Text = string.Format("{0:D2}:{1:D2}", Utils.GetMinutes(left), Utils.GetSeconds(left));
        clockMask.Fill = 1 - left / GiftOfferSeconds;
        if (left < 0)
            PutGiftAway();
    }

    static bool IsGiftOffered() =>
        LevelPanelController.GetCurrentLevel() >= LUCKY_GIFT_UNLOCK_LEVEL && RewardedAdvert.IsOffered(adsName);

    void PutGiftAway()
    {
        luckyGiftElement.Active = false;
        taskTimeStamp = Time.Now;
    }
}
