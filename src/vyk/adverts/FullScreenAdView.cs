using System.Globalization;

namespace Vyk;

/// <summary>A creative that covers the game, across scene changes, and can be closed once its countdown is over.</summary>
/// <param name="waitTime">The countdown, in seconds of real time.</param>
public abstract class FullScreenAdView(int waitTime) : Behaviour
{
    public Node closeBtn = null!;
    public Label countDownText = null!;

    /// <summary>The share of the wait that is still to go; its children go with it.</summary>
    public Pie countDownCircle = null!;

    protected VykAdsData? adsData;
    protected Action? onClose;

    public void OnClickAds()
    {
        if (adsData is null)
            return;
        adsData.ReportClick();
        AdInhouseController.OnClickAd(adsData);
    }

    public void OnClickClose()
    {
        Node.Destroy();
        if (adsData is not null)
            AdInhouseController.OnCLoseAd(adsData);
        onClose?.Invoke();
    }

    protected static TView Place<TView>(Template template)
        where TView : FullScreenAdView => template.Spawn(Run.Persistent).Get<TView>()!;

    protected async Task DelayEnableBtn()
    {
        closeBtn.Active = false;
        countDownCircle.Active = true;
        for (int eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Text = (waitTime - eslapseTime).ToString(CultureInfo.InvariantCulture);
            countDownCircle.Fill = 1 - (float)eslapseTime / waitTime;
            await RealSeconds(1);
        }
        countDownCircle.Active = false;
        closeBtn.Active = true;
    }
}
