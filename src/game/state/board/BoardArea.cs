namespace Quillonmoor.State;

/// <summary>A group of cells that opens at a player level.</summary>
public sealed class BoardArea
{
    public int unlockLevel;

    /// <summary>Cell names, as in "3_5".</summary>
    public List<string> cells = [];

    public static List<BoardArea> All() => Catalogues.BuiltIn<List<BoardArea>>("Board_Areas");
}
