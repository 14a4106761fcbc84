using System.Globalization;
using System.Text.Json.Serialization;

namespace Quillonmoor.Renovation;

/// <summary>The configuration of one piece of furniture.</summary>
public sealed class DecorationData
{
    /// <summary>Three parts joined by "_": the first names the table of its title, the third is the furniture id.</summary>
    public string task = "";

    /// <summary>The tasks of the pieces that must be renovated first.</summary>
    public string[] unlockConditions = [];

    /// <summary>In coins.</summary>
    public int cost;

    /// <summary>In energy.</summary>
    public int reward = 5;

    /// <summary>Each look's price in gems; 0 is free. Look 0 is the unrenovated one.</summary>
    public int[] skinPrices = [];

    /// <summary>Each look's currency badge on the buy button.</summary>
    public int[] currencies = [];

    int? id;
    int[]? unlockConditionIds;

    /// <summary>The restaurant's number times 100, plus the piece's number.</summary>
    [JsonIgnore]
    public int Id => id ??= IdOf(task);

    [JsonIgnore]
    public int[] UnlockConditions => unlockConditionIds ??= Array.ConvertAll(unlockConditions, IdOf);

    static int IdOf(string task) => int.Parse(task.Split('_')[2], CultureInfo.InvariantCulture);
}

public sealed class DecorationCollection
{
    public List<DecorationData> decorationsCollection = [];
}
