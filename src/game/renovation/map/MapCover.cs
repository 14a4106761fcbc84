namespace Quillonmoor.Renovation;

/// <summary>
/// Marks a part of the screen that lies over the map, such as a column of edge buttons, which the map's bubbles keep
/// clear of while it is shown.
/// </summary>
public sealed class MapCover : Behaviour;
