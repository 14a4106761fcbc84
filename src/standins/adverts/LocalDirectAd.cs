/*
 * Raises the events that the derived adverts share: they call RecordImpression once shown, and
 * OpenCard, directly or through Click, for the full-window card.
 */
namespace Quillonmoor.Standins;

/// <summary>The events that the app-open advert and the banner raise alike.</summary>
abstract class LocalDirectAd(AdvertSupply supply) : IDirectAd
{
    public event Action<AdValue?>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    public AdResponse? Response { get; set; }

    protected AdvertSupply Supply => supply;

    public abstract void Destroy();

    protected void RecordImpression(string format, long micros)
    {
        supply.Record("shown", format);
        ImpressionRecorded?.Invoke();
        // The amount is in millionths of a dollar: 4500 micros are 0.0045 USD.
        Paid?.Invoke(new(micros, "USD"));
    }

    protected void Click(Sample sample)
    {
        Clicked?.Invoke();
        OpenCard(sample);
    }

    protected void OpenCard(Sample sample)
    {
        SampleCard.Show(sample, () => FullScreenClosed?.Invoke());
        // FullScreenClosed waits for a tap on the card, so it follows this event.
        FullScreenOpened?.Invoke();
    }
}
