namespace Quillonmoor.Economy;

/// <summary>How often an offer's panel opens by itself: at its icon's first showing in a run, then only after a rest.</summary>
public sealed class SelfOpening<TIcon>
    where TIcon : OfferIcon
{
    const double RestSeconds = 120;

    /// <summary>How often the icon has been met in this run.</summary>
    public int openCount { get; set; }

    /// <summary>The game time at which the panel was last asked for.</summary>
    public double timeStamp { get; set; }

    /// <summary>Counts a showing of the icon, and tells whether the panel should open with it.</summary>
    public bool CountShowing() => openCount++ == 0 || Run.Current.Time.Now - timeStamp > RestSeconds;
}
