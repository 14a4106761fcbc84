namespace Quillonmoor.Screens;

/// <summary>Something that Tessolde says: her face, and a key of the "tutorials" table.</summary>
public sealed record Line(string Mood, string Key)
{
    public Text Text => Words(Key);
    public Sprite? Portrait => Art.Character("tessolde_" + Mood);

    public static Text Words(string key) => Text.Of("tutorials", key);

    public static Line Smile(string key) => new("smile", key);

    public static Line Cheer(string key) => new("cheer", key);

    public static Line Think(string key) => new("think", key);

    public static Line Wink(string key) => new("wink", key);
}
