/*
 * Converts the library's records and maps to and from JSON under two sets of options. Records go
 * through Options, whose type information is generated for the types listed on Records; maps go
 * through MapOptions, which relies on reflection. FromJson lets JsonException out, while
 * TryFromJson turns it into null. A new record type must be added to the Records attributes before
 * ToJson or FromJson can take it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vyk.Models;

namespace Vyk;

/// <summary>The JSON form of the library's records: compact, field names as keys, and never a null text.</summary>
public static partial class VykJson
{
    /// <summary>
    /// A copy, because the options bound to the generated context are read-only; it keeps that
    /// context's type information and field handling and adds the converter.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(Records.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NeverNullText() },
    };

    // Maps may hold values of any type, so their form cannot be generated ahead.
    static readonly JsonSerializerOptions MapOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        Converters = { new FloatWithPoint() },
    };

    public static string MapToJson<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull => JsonSerializer.Serialize(map, MapOptions);

    /// <summary>
    /// The text null gives an empty map, but malformed text throws JsonException, which VykDuration
    /// catches when it loads its totals.
    /// </summary>
    public static Dictionary<TKey, TValue> MapFromJson<TKey, TValue>(string json)
        where TKey : notnull => JsonSerializer.Deserialize<Dictionary<TKey, TValue>>(json, MapOptions) ?? [];

    /// <summary>
    /// The runtime type chooses the type information, since the parameter is declared only as
    /// object.
    /// </summary>
    public static string ToJson(object record) =>
        JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string json) =>
        JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)));

    /// <summary>The record, or null when the text is not one.</summary>
    public static T? TryFromJson<T>(string json)
        where T : class
    {
        // Only JsonException is absorbed; a type missing from Records still throws
        // NotSupportedException.
        try
        {
            return FromJson<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class NeverNullText : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer handles null itself and does not call the converter for it.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }

    /// <summary>Writes a whole number as "3600.0", the form in which stopwatches have always been saved.</summary>
    sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        /// <summary>
        /// WriteNumberValue would print 3600 without a point, so the text is written raw: 3600
        /// gives 3600.0 and 12.5 stays 12.5. The invariant culture keeps the point from becoming a
        /// comma, which would break the JSON.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString("0.0########", CultureInfo.InvariantCulture));
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(ActionAdsData))]
    [JsonSerializable(typeof(AdsConfig))]
    [JsonSerializable(typeof(AppInfo))]
    [JsonSerializable(typeof(Campaign))]
    [JsonSerializable(typeof(ConfigResponse))]
    [JsonSerializable(typeof(ErrorMessage))]
    [JsonSerializable(typeof(EventItem))]
    [JsonSerializable(typeof(GeoInfo))]
    [JsonSerializable(typeof(GiftCodeResult))]
    [JsonSerializable(typeof(LoginInfo))]
    [JsonSerializable(typeof(SDKVersion))]
    [JsonSerializable(typeof(VykAdsStore))]
    [JsonSerializable(typeof(VykSettings))]
    [JsonSerializable(typeof(JsonHelper.Wrapper<MailBoxItem>), TypeInfoPropertyName = "MailBox")]
    [JsonSerializable(typeof(JsonHelper.Wrapper<PTrackingItem>), TypeInfoPropertyName = "TrackingTable")]
    sealed partial class Records : JsonSerializerContext;
}
