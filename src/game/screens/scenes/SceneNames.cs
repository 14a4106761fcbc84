namespace Quillonmoor.Screens;

public static class SceneNames
{
    public const string Boot = "Boot";

    /// <summary>The restaurant map.</summary>
    public const string Decoration = "Decoration";

    /// <summary>The board.</summary>
    public const string Merge = "Merge";

    /// <summary>The curtain over a switch.</summary>
    public const string Loading = "Loading";

    /// <summary>Reloads the state after the account has changed.</summary>
    public const string Reset = "Reset";
}
