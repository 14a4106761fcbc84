namespace Quillonmoor.Screens;

/// <summary>How the chain list shows one level.</summary>
public enum ChainLevelLook
{
    Unknown,

    /// <summary>Seen on the board or in an order, but never owned.</summary>
    Met,
    Reached,

    /// <summary>The item that the list was opened for.</summary>
    Focus,
    UnreachedFocus,
}
