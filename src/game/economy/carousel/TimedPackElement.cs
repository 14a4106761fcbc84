/*
 * Gives the carousel's timed offers a common countdown, while each subclass supplies the lifespan
 * and the test of availability. SpecialPackRegion uses that test to keep or drop the cell; the
 * countdown only drives the timer.
 */
namespace Quillonmoor.Economy;

/// <summary>A cell that counts down to the end of its offer.</summary>
public abstract class TimedPackElement(string packId) : BoxElement
{
    internal Label coundownText = null!;

    public string packId { get; } = packId;

    protected abstract Lifespan Offer { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // When the time is up, this hides the label's parent, not the cell, which waits for the
        // next data change to be checked again.
        Countdown.Until(coundownText, Offer, () => coundownText.Parent!.Active = false);
    }
}

public sealed class ComboPackElement() : TimedPackElement(ComboIconController.PackId)
{
    protected override Lifespan Offer => ComboIconController.OfferLifespan;

    public override bool IsPackAvailable() => ComboIconController.IsPackUnlocked() && ComboIconController.IsPackAlive();
}

public sealed class EnergyPackElement(string packId) : TimedPackElement(packId)
{
    protected override Lifespan Offer => EnergyIconController.OfferLifespan(packId);

    public override bool IsPackAvailable() => EnergyIconController.Offers(packId);
}

public sealed class WeeklyPackElement(string packId) : TimedPackElement(packId)
{
    protected override Lifespan Offer => WeeklyIconController.OfferLifespan(packId);

    public override bool IsPackAvailable() => WeeklyIconController.Offers(packId);
}
