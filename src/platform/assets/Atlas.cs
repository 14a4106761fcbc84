namespace Quillonmoor.Platform;

/// <summary>A folder of drawings that are asked for by name, with one to show for a name it lacks.</summary>
public sealed record Atlas(string Address, string Folder, string Fallback)
{
    public Sprite? Get(string name) =>
        Run.Current.Assets.FindSprite($"{Folder}/{name}") ?? Run.Current.Assets.Sprite($"{Folder}/{Fallback}");
}
