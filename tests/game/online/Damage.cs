using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Quillonmoor.Tests;

/// <summary>The ways a served catalogue comes damaged: by a server, a careless edit or a transfer cut short.</summary>
public enum Harm
{
    Null,
    WrongType,
    Missing,
    Extra,
    EmptyList,
    LongList,
    OutOfRange,
    UnknownId,

    /// <summary>Bytes that are not UTF-8, inside a string.</summary>
    NotText,
}

/// <summary>One harm, done where the pick falls among all the values of a catalogue, at any depth.</summary>
public readonly record struct Hit(uint Pick, Harm Harm, uint Variant);

/// <summary>A shipped catalogue with some hits: what a served one may look like.</summary>
public sealed record Damage(string Key, Hit[] Hits)
{
    static readonly string[] ExtraNames = ["Extra", "ID", "InstanceID", "Point", "Key", "Value", "Cost", "ids", ""];
    static readonly double[] Numbers = [-1, 0, int.MaxValue, int.MinValue, 1e12, 0.5, -1e-9, 1e308, 101, 57];
    static readonly string[] NumberTexts = ["-1", "0", "2147483647", "99999999999", "1e9", "NaN", "0.5", " 3", "101"];

    /// <summary>A lone FF, an overlong NUL and a surrogate encoded on its own: no UTF-8 text holds any of them.</summary>
    public static readonly byte[] NotTextBytes = [0xFF, 0xC0, 0x80, 0xED, 0xA0, 0x80];

    /// <summary>Where the bytes that are not text go, in a string of the JSON until it is served.</summary>
    const string NotTextMark = "~not-text~";

    public static readonly Gen<Hit> HitGen = Gen.Select(
        Gen.UInt,
        Gen.Enum<Harm>(),
        Gen.UInt,
        (p, h, v) => new Hit(p, h, v)
    );

    public static Gen<Damage> Of(params string[] keys) =>
        Gen.Select(
            Gen.Int[0, keys.Length - 1].Select(index => keys[index]),
            // Mostly one hit, so that a harm the parser lets through is not hidden behind one that it does not.
            Gen.Frequency((3, HitGen.Array[1]), (1, HitGen.Array[2, 3])),
            (key, hits) => new Damage(key, hits)
        );

    public static readonly Gen<Damage> Any = Of(ShippedCatalogues.Keys);

    /// <summary>The damaged catalogue; none when a hit took the whole of it away.</summary>
    public JsonNode? Apply()
    {
        JsonNode? root = ShippedCatalogues.Read(Key);
        foreach (var hit in Hits)
            root = Apply(root, hit);
        return root;
    }

    /// <summary>As JSON, for a damage that leaves it text.</summary>
    public string Text() =>
        IsText ? Apply()?.ToJsonString() ?? "" : throw new InvalidOperationException($"{this} is no text.");

    /// <summary>Whether it is still text: a later hit may take away the string that an earlier one made not text.</summary>
    public bool IsText =>
        !Hits.Any(hit => hit.Harm == Harm.NotText)
        || Apply()?.ToJsonString().Contains(NotTextMark, StringComparison.Ordinal) != true;

    /// <summary>The bytes of a served JSON text that holds damaged catalogues.</summary>
    public static byte[] Served(string json) =>
        json.Split(NotTextMark)
            .Select(Encoding.UTF8.GetBytes)
            .Aggregate((served, part) => [.. served, .. NotTextBytes, .. part]);

    public override string ToString() => $"{Key}: {string.Join(", ", Hits)}";

    static JsonNode? Apply(JsonNode? root, Hit hit)
    {
        var slots = new List<JsonNode?>();
        Collect(root, slots);
        // Half the nulls land on an entry of a list, which is where a parser lets them through.
        if (
            hit.Harm == Harm.Null
            && hit.Variant % 2 == 0
            && slots.Where(slot => slot?.Parent is JsonArray).ToList() is { Count: > 0 } entries
        )
            slots = entries;
        if (hit.Harm == Harm.NotText && slots.Where(IsString).ToList() is { Count: > 0 } strings)
            slots = strings;
        var target = slots[(int)(hit.Pick % (uint)slots.Count)];
        var variant = hit.Variant;
        switch (hit.Harm)
        {
            case Harm.Null:
                return Replace(root, target, null);
            case Harm.WrongType:
                return Replace(root, target, OtherType(target, variant));
            case Harm.Missing:
                if (target?.Parent is JsonObject owner)
                    owner.Remove(target.GetPropertyName());
                else if (target?.Parent is JsonArray list)
                    list.RemoveAt(target.GetElementIndex());
                else
                    return null;
                return root;
            case Harm.Extra:
                var record = target as JsonObject ?? target?.Parent as JsonObject;
                if (record is not null)
                    record[ExtraNames[variant % ExtraNames.Length] + (variant % 3 == 0 ? "" : "_x")] = OtherType(
                        null,
                        variant / 7
                    );
                else if (ListAbove(target) is { Count: > 0 } extended)
                    extended.Add(extended[(int)(variant % extended.Count)]?.DeepClone());
                return root;
            case Harm.EmptyList:
                ListAbove(target)?.Clear();
                return root;
            case Harm.LongList:
                if (ListAbove(target) is { Count: > 0 } longer)
                    for (int length = 300 + (int)(variant % 900), first = longer.Count; longer.Count < length; )
                        longer.Add(longer[longer.Count % first]?.DeepClone());
                return root;
            case Harm.OutOfRange:
                return Replace(
                    root,
                    target,
                    target is JsonValue value && value.TryGetValue(out string? _)
                        ? JsonValue.Create(NumberTexts[variant % NumberTexts.Length])
                        : JsonValue.Create(Numbers[variant % Numbers.Length])
                );
            case Harm.NotText:
                return Replace(root, target, JsonValue.Create(NotTextMark + (IsString(target) ? (string?)target : "")));
            default:
                string id = $"{900 + variant % 90}_{1 + variant / 90 % 9}_{1 + variant / 900 % 9}";
                if (target is JsonObject row)
                {
                    var member = row.FirstOrDefault(pair => pair.Value is JsonValue v && v.TryGetValue(out string? _));
                    if (member.Key is { } name)
                        row[name] = id;
                    return root;
                }
                return Replace(root, target, JsonValue.Create(id));
        }
    }

    static bool IsString(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? _);

    static void Collect(JsonNode? node, List<JsonNode?> slots)
    {
        slots.Add(node);
        switch (node)
        {
            case JsonObject record:
                foreach (var (_, value) in record)
                    if (value is not null)
                        Collect(value, slots);
                break;
            case JsonArray list:
                foreach (var value in list)
                    if (value is not null)
                        Collect(value, slots);
                break;
        }
    }

    static JsonNode? Replace(JsonNode? root, JsonNode? target, JsonNode? by)
    {
        switch (target?.Parent)
        {
            case JsonObject owner:
                owner[target.GetPropertyName()] = by;
                return root;
            case JsonArray list:
                list[target.GetElementIndex()] = by;
                return root;
            default:
                return by;
        }
    }

    static JsonArray? ListAbove(JsonNode? node)
    {
        for (; node is not null; node = node.Parent)
            if (node is JsonArray list)
                return list;
        return null;
    }

    static JsonNode? OtherType(JsonNode? node, uint variant)
    {
        JsonNode?[] choices =
        [
            JsonValue.Create("x" + (variant % 10).ToString(CultureInfo.InvariantCulture)),
            JsonValue.Create((int)(variant % 1000)),
            JsonValue.Create(variant % 2 == 0),
            new JsonObject(),
            new JsonArray(),
            new JsonArray(JsonValue.Create("2_1_1")),
            new JsonObject { ["Key"] = "2_1_1", ["Value"] = "1" },
        ];
        var kind = node?.GetValueKind();
        var others = choices.Where(choice => choice!.GetValueKind() != kind).ToArray();
        return others[variant % others.Length];
    }
}
