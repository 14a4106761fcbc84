using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillonmoor.State;

/// <summary>The JSON form of the saved state and the catalogues.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(Collectibles))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<ItemDataBase>))]
[JsonSerializable(typeof(List<GameTask>))]
[JsonSerializable(typeof(List<BoardArea>))]
[JsonSerializable(typeof(List<KeyValueMaxLevel>))]
[JsonSerializable(typeof(List<ShopItemConfig>))]
[JsonSerializable(typeof(DoubleBubbleConfig))]
[JsonSerializable(typeof(AdsDataCollection))]
[JsonSerializable(typeof(PlayerClassifyData))]
[JsonSerializable(typeof(LevelRewardsCollection))]
[JsonSerializable(typeof(DecorationCollection))]
[JsonSerializable(typeof(List<TaskProgressReward>))]
[JsonSerializable(typeof(MapLayout))]
[JsonSerializable(typeof(TestIdCollection))]
[JsonSerializable(typeof(Packs))]
[JsonSerializable(typeof(AchievementController))]
[JsonSerializable(typeof(QuestCatalogue))]
[JsonSerializable(typeof(QuestProgress))]
[JsonSerializable(typeof(List<MissionSet>))]
[JsonSerializable(typeof(RelaxCornerRewardData[][]))]
[JsonSerializable(typeof(WheelPrizes))]
public sealed partial class StateJson : JsonSerializerContext
{
    /// <summary>Reads a record. A member that is absent or null keeps the record's initial value.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize(json, Info<T>()) ?? throw new JsonException("The text is null.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    /// <summary>How a type is read and written, for looking through a record by its members.</summary>
    public static JsonTypeInfo Contract(Type type) => Lenient.Options.GetTypeInfo(type);

    static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Contract(typeof(T));

    // A class of its own, so that it is initialised after the generated context.
    static class Lenient
    {
        public static readonly JsonSerializerOptions Options = new(Default.Options)
        {
            TypeInfoResolver = Default.WithAddedModifier(SkipNulls),
        };

        static void SkipNulls(JsonTypeInfo type)
        {
            foreach (var member in type.Properties)
                if (member.Set is { } set && !member.PropertyType.IsValueType)
                    member.Set = (record, value) =>
                    {
                        if (value is not null)
                            set(record, value);
                    };
        }
    }
}
