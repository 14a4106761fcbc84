/*
 * Hands out app-open adverts and banners that share one AdvertSupply. An app-open advert is loaded
 * after the supply's delay and can then be shown once; a banner is created at once and loads
 * itself when asked.
 */
namespace Quillonmoor.Standins;

/// <summary>Serves sample cards as app-open adverts, and a sample strip as the banner.</summary>
public sealed class LocalDirectAds(AdvertSupply supply) : IDirectAds
{
    const string AppOpen = "appOpen";

    public void Initialize(Action onComplete) => supply.Later(onComplete);

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> onLoaded)
    {
        supply.Record("appOpenRequest", unitId);
        supply.Later(() =>
        {
            var error = supply.LoadError(AppOpen);
            // Exactly one of the two arguments is null.
            onLoaded(error is null ? new AppOpenAd(supply) { Response = new(unitId, supply) } : null, error);
        });
    }

    public IBannerView CreateBottomBanner(string unitId) => new LocalBanner(supply, unitId);

    sealed class AppOpenAd(AdvertSupply supply) : LocalDirectAd(supply), IAppOpenAd
    {
        public event Action<AdError>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            var error = CanShow ? Supply.ShowError(AppOpen) : new(1, "The advert has been used.");
            // Cleared before the outcome is known, so a failed attempt uses the advert up as well,
            // and a second Show reports code 1.
            CanShow = false;
            if (error is not null)
            {
                FailedToOpen?.Invoke(error);
                return;
            }
            OpenCard(Supply.NextSample());
            RecordImpression(AppOpen, micros: 4500);
        }

        /// <summary>
        /// Bars later shows only; a card already open stays.
        /// </summary>
        public override void Destroy() => CanShow = false;
    }
}
