using System.Globalization;

namespace Quillonmoor.State;

/// <summary>The pair of texts that drop tables, rewards, costs, requirements and counters are made of.</summary>
public sealed class KeyValue
{
    public string Key = "";
    public string Value = "";

    public KeyValue() { }

    public KeyValue(string key, string value) => (Key, Value) = (key, value);

    public KeyValue(string key, int value)
        : this(key, value.ToString(CultureInfo.InvariantCulture)) { }

    public KeyValue(CollectibleId currency, int amount)
        : this(currency.ToString("D"), amount) { }

    public int GetKeyToInt() => int.Parse(Key, CultureInfo.InvariantCulture);

    public float GetKeyToFloat() => float.Parse(Key, CultureInfo.InvariantCulture);

    public int GetValueToInt() => int.Parse(Value, CultureInfo.InvariantCulture);

    public float GetValueToFloat() => float.Parse(Value, CultureInfo.InvariantCulture);

    public bool TryGetValueToInt(out int value) => int.TryParse(Value, CultureInfo.InvariantCulture, out value);

    public void SetValue(int value) => Value = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The currency that a reward or cost names; none when its key is an item id.</summary>
    public CollectibleId? GetCurrency() =>
        Key switch
        {
            "1000000" => CollectibleId.Gold,
            "2000000" => CollectibleId.Gem,
            "3000000" => CollectibleId.Energy,
            _ => null,
        };

    public override string ToString() => $"{Key}={Value}";
}
