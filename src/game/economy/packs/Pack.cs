namespace Quillonmoor.Economy;

/// <summary>A reward, offer or shop bundle.</summary>
public sealed class Pack
{
    /// <summary>Empty for a pack made in code.</summary>
    public string PackID = "";
    public float Price;

    /// <summary>A currency and its amount, or an item id and its count.</summary>
    public List<KeyValue> Items = [];

    /// <summary>Seconds for which an offer stays open.</summary>
    public int packLifeTime = 86400;

    public static Pack Of(params IEnumerable<KeyValue> items) => new() { Items = [.. items] };
}
