namespace Quillonmoor.Economy;

/// <summary>A cell that counts down to the end of its offer.</summary>
public abstract class TimedPackElement(string packId) : BoxElement
{
    internal Label coundownText = null!;

    public string packId { get; } = packId;

    /// <summary>On the game clock.</summary>
    protected abstract double End { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Countdown.Until(coundownText, End, () => coundownText.Parent!.Active = false);
    }
}

public sealed class ComboPackElement() : TimedPackElement(ComboIconController.PackId)
{
    protected override double End => ComboIconController.OfferEnd;

    public override bool IsPackAvailable() => ComboIconController.IsPackUnlocked() && ComboIconController.IsPackAlive();
}

public sealed class EnergyPackElement(string packId) : TimedPackElement(packId)
{
    protected override double End => EnergyIconController.OfferEnd(packId);

    public override bool IsPackAvailable() => EnergyIconController.Offers(packId);
}

public sealed class WeeklyPackElement(string packId) : TimedPackElement(packId)
{
    protected override double End => WeeklyIconController.OfferEnd(packId);

    public override bool IsPackAvailable() => WeeklyIconController.Offers(packId);
}
