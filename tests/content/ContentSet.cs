/*
 * Loads the shipped content for the tests. Creating a set reads all the data tables and the texts
 * of all languages, so a file that does not parse throws from the constructor. Everything goes
 * through Read and Parse, which add the file and line to the error. The lists and records belong
 * to the set alone and can be spoilt freely, whereas HasDrawing and HasText are static, look at
 * the files on disk and take no notice of such changes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillonmoor.Tests;

/// <summary>A fresh copy of the shipped content in the game's own records, for a test to check or to spoil.</summary>
sealed class ContentSet
{
    /// <summary>
    /// The content is expected beside the test assembly, in its output folder, and not in the
    /// source tree.
    /// </summary>
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    // The game ignores a misspelt key, which would leave its field empty without a word.
    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Filled once, when the set is created. A getter that read the file on each call would lose
    /// the changes a test makes.
    /// </summary>
    public List<ItemDataBase> Items { get; } = Data<List<ItemDataBase>>("Item_Data");
    public List<KeyValueMaxLevel> Chains { get; } = Data<List<KeyValueMaxLevel>>("Info_Max_Level");
    public List<GameTask> Orders { get; } = Data<List<GameTask>>("task_data");
    public LevelRewardsCollection Levels { get; } = Data<LevelRewardsCollection>("Level_Data");
    public List<IngameItemData> FirstBoard { get; } = Data<List<IngameItemData>>("First_Board_Data");
    public List<BoardArea> Areas { get; } = Data<List<BoardArea>>("Board_Areas");
    public List<InitItemIDs> FirstDrops { get; } = Data<List<InitItemIDs>>("First_Drops_Data");
    public DoubleBubbleConfig Bubbles { get; } = Data<DoubleBubbleConfig>("Double_Bubble_Config");
    public Collectibles Balances { get; } = Data<Collectibles>("collectible_data");
    public List<int> SlotPrices { get; } = Data<List<int>>("Buy_Slot");
    public List<ShopItemConfig> Shop { get; } = Data<List<ShopItemConfig>>("Shop_Item_Config");
    public Packs Packs { get; } = Data<Packs>("IAP_Config");
    public PlayerClassifyData Tiers { get; } = Data<PlayerClassifyData>("Player_Classify_Data");
    /// <summary>
    /// The file wraps its list in an object; only the list is kept.
    /// </summary>
    public List<DecorationData> Pieces { get; } = Data<DecorationCollection>("decoration_data").decorationsCollection;
    public MapLayout Map { get; } = Data<MapLayout>("map_layout");
    public List<TaskProgressReward> RenovationRewards { get; } = Data<List<TaskProgressReward>>("renovation_rewards");
    public AchievementGroup[] Achievements { get; } = Data<AchievementController>("achievements").achievementGroups;
    /// <summary>
    /// Made into a list so that a test can remove a quest from it.
    /// </summary>
    public List<CountQuest> Quests { get; } = Data<QuestCatalogue>("quests").ToList();
    public List<MissionSet> Missions { get; } = Data<List<MissionSet>>("daily_missions");
    public RelaxCornerRewardData[][] Ladders { get; } = Data<RelaxCornerRewardData[][]>("relax_corner");
    public WheelPrizes Wheel { get; } = Data<WheelPrizes>("lucky_wheel");
    /// <summary>
    /// A view into Languages and no copy: blanking a name here blanks it in the English table too.
    /// </summary>
    public Dictionary<string, string> ItemNames => Languages[Strings.DefaultLocale]["merge_item"];
    public Dictionary<string, string> ChainTitles => Languages[Strings.DefaultLocale]["collection_ui"];

    /// <summary>The texts of every language on offer, by its code, the table and the key.</summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, string>>> Languages { get; } =
        LanguageManager.Locales.ToDictionary(locale => locale.Code, locale => TablesOf(locale.Code));

    /// <summary>The file names in the folder of item drawings.</summary>
    public HashSet<string> Icons { get; } =
    [.. new DirectoryInfo(Path.Combine(Folder, "art", "items")).GetFiles().Select(file => file.Name)];

    /// <summary>
    /// The address may contain folders: tasks/1_7_101 stands for art/tasks/1_7_101.svg.
    /// </summary>
    public static bool HasDrawing(string address) => File.Exists(Path.Combine(Folder, "art", address + ".svg"));

    /// <summary>
    /// An empty text counts as missing, just like an absent one.
    /// </summary>
    public static bool HasText(string table, string key) =>
        new Strings(Path.Combine(Folder, "strings")).Find(table, key) is { Length: > 0 };

    /// <summary>
    /// Searches the list as it is now, so an id that a test has changed is found under its new
    /// name. Null if there is none; if two rows share the id, the first one wins.
    /// </summary>
    public ItemDataBase? Item(string id) => Items.Find(item => item.ID == id);

    public static T Data<T>(string name) => Read<T>($"data/{name}.json");

    /// <summary>
    /// Reads a text under the strict rules, and reports an unknown key, a repeated one or broken
    /// syntax as an InvalidDataException that names the file.
    /// </summary>
    public static T Parse<T>(string file, string json)
    {
        try
        {
            // The JSON text null is valid and gives no object, so it is turned into an error here
            // and no caller has to expect null.
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("The text is null.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file}, line {exception.LineNumber + 1}: {exception.Message}");
        }
    }

    /// <summary>
    /// Tables are keyed by the file name without its extension, so strings/de/shop.json becomes
    /// "shop". A new file in the folder is picked up without any change here.
    /// </summary>
    static Dictionary<string, Dictionary<string, string>> TablesOf(string code) =>
        new DirectoryInfo(Path.Combine(Folder, "strings", code))
            .GetFiles("*.json")
            .ToDictionary(
                file => Path.GetFileNameWithoutExtension(file.Name),
                file => Read<Dictionary<string, string>>($"strings/{code}/{file.Name}")
            );

    static T Read<T>(string file) => Parse<T>(file, File.ReadAllText(Path.Combine(Folder, file)));
}
