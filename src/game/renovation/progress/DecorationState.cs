using System.Text.Json.Serialization;

namespace Quillonmoor.Renovation;

/// <summary>The saved progress of one piece of furniture.</summary>
public sealed class DecorationState
{
    public const int Locked = -1;
    public const int Owned = 0;
    public const int Applied = 1;

    public int id;

    /// <summary>Per look: <see cref="Locked"/>, <see cref="Owned"/> or, for at most one, <see cref="Applied"/>.</summary>
    public int[] skins = [];

    public DecorationState() { }

    public DecorationState(DecorationData data)
    {
        id = data.Id;
        FitTo(data);
    }

    /// <summary>The look shown; above 0 once the piece is renovated. Applying a locked look makes it owned.</summary>
    [JsonIgnore]
    public int Skin
    {
        get => Math.Max(0, Array.FindIndex(skins, static slot => slot > Owned));
        set
        {
            for (int i = 0; i < skins.Length; i++)
                skins[i] = Math.Min(skins[i], Owned);
            skins[value] = Applied;
        }
    }

    public bool CanApplySkin(int index) => index >= 1 && index < skins.Length && skins[index] >= Owned;

    /// <summary>Adds a slot for each look that has none yet; the free ones are owned.</summary>
    public void FitTo(DecorationData data) =>
        skins = [.. skins, .. data.skinPrices.Skip(skins.Length).Select(price => price > 0 ? Locked : Owned)];
}
