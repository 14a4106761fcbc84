namespace Quillonmoor.State;

/// <summary>What lasts a number of seconds from an instant of the game clock: an offer, a day.</summary>
public readonly record struct Lifespan(double Start, double Seconds)
{
    public double End => Start + Seconds;

    /// <summary>
    /// Never more than the whole lifespan nor less than none. A clock set back leaves the start ahead of now, and then
    /// all of it is left until the clock has caught up, not the lifespan and the setback together.
    /// </summary>
    public double SecondsLeft(double now) => Math.Clamp(End - now, 0, Math.Max(0, Seconds));
}
