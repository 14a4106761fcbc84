namespace Quillonmoor.Screens;

/// <summary>What the edge icons of one kind remember through a run, to decide when their popup opens by itself.</summary>
public sealed class SelfOpening<TIcon>
{
    const double RestSeconds = 120;

    /// <summary>How often the icon has been met in this run.</summary>
    public int openCount { get; set; }

    /// <summary>The game time from which the popup rests.</summary>
    public double timeStamp { get; set; }

    /// <summary>Counts a showing of the icon, and tells whether it is the run's first.</summary>
    public bool CountFirst() => openCount++ == 0;

    /// <summary>Counts a showing of the icon, and tells whether it is the first or the popup has had its rest.</summary>
    public bool CountShowing() => CountFirst() || Run.Current.Time.Now - timeStamp > RestSeconds;
}
