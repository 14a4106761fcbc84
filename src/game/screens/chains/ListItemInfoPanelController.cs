/*
 * Explains an item in a popup with three parts: its producers, the levels of its chain and its
 * drops. Spawn checks that the chain has a row and lets ChainListLayout build the frame; OnCreate
 * then reads the row again and fills the containers. How a level looks depends on what the player
 * has reached, what is on the board and what the orders ask for.
 */
namespace Quillonmoor.Screens;

/// <summary>The popup that explains an item: what produces its chain, every level of the chain, and what it drops.</summary>
public sealed class ListItemInfoPanelController(string id) : Behaviour
{
    const string openClip = "sfx_popup_open";

    internal Node Source = null!;
    internal Node TaskContent = null!;
    internal Node TaskContentType6 = null!;

    public string id { get; } = id;

    static DataController Data => DataController.Instance;

    public static void Spawn(string id)
    {
        // This check is what allows OnCreate to use the same row without testing for null.
        if (Data.GetInfoMaxLevel(ItemId.Parse(id).ItemTypeID) is null)
            Log.Warning($"The chain of {id} has no row in the chain list.");
        else
            Run.Scenes.ActiveRoot.Add(ChainListLayout.Build(new(id)));
    }

    public void OnHide() => this.Popup.Close();

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx(openClip);
        var chain = Data.GetInfoMaxLevel(ItemId.Parse(id).ItemTypeID)!;
        string[] levels = Ids(chain.Value);
        AddProducers(Ids(chain.Source), levels);
        // The larger of the recorded level and the highest owned one counts. With a record of 2
        // and a level 4 item owned, FindLastIndex gives 3, plus 1 is 4, and levels 1 to 4 all show
        // as reached. Owning none gives -1 + 1 = 0.
        AddLevels(levels, ReachedLevel(chain.GetKeyToInt(), levels));
        AddDrops();
        Node.Layout();
    }

    /// <summary>
    /// Blank entries are dropped and spaces trimmed, so "a, ,b" gives two ids and an empty list
    /// gives none.
    /// </summary>
    static string[] Ids(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The record misses what the player owns without having placed it: the first board, and cleared webs.</summary>
    static int ReachedLevel(int chain, string[] levels) =>
        Math.Max(
            Data.GetCurrentUnlockItemLevel(chain),
            Array.FindLastIndex(levels, entry => Data.CountItem(entry) > 0) + 1
        );

    /// <summary>What an order asks for, and what can be seen on the board.</summary>
    static HashSet<string> MetItems() =>
        [
            .. Data.ListGameCurrentTasks.SelectMany(task => task.CompleteCondition).Select(wanted => wanted.Key),
            .. Data.GetGameData()
                .IIDOnBoard.Where(item => item.ITEM_STATUS != ITEM_STATUS.SEAL_CARTON)
                .Select(item => item.ID),
        ];

    void AddProducers(string[] producers, string[] levels)
    {
        Source.Holding(producers.Select(ChainListLayout.Producer));
        // The shop's tile is added once, however many levels of the chain it offers.
        if (Catalogues.ShopItems().Exists(offer => levels.Contains(offer.ID)))
            Source.Add(ChainListLayout.Producer(PurchaseableItemController.Shop));
        // The parent is the section's column, so an item without producers loses the title as
        // well.
        Source.Parent!.Active = Source.Children.Count > 0;
    }

    void AddLevels(string[] levels, int reachedLevel)
    {
        // Gathered once for the whole list, since it walks all orders and board items.
        var met = MetItems();
        foreach (var (index, entry) in levels.Index())
        {
            int level = index + 1;
            // The opened item is matched first, so it stays in focus whether reached or not. With
            // level 3 reached and the list opened for level 5, levels 1 to 3 are Reached, 5 is
            // UnreachedFocus, and 4 is Met or Unknown.
            var look = (Itself: entry == id, Reached: level <= reachedLevel) switch
            {
                (Itself: true, Reached: true) => ChainLevelLook.Focus,
                (Itself: true, Reached: false) => ChainLevelLook.UnreachedFocus,
                (_, Reached: true) => ChainLevelLook.Reached,
                _ => met.Contains(entry) ? ChainLevelLook.Met : ChainLevelLook.Unknown,
            };
            TaskContent.Add(ChainListLayout.Level(out var tile, look, isLast: level == levels.Length));
            // An unknown level hides its item behind the placeholder id but still shows its
            // number. The tile's sale check then runs on the placeholder too.
            tile.SetUpData(look == ChainLevelLook.Unknown ? DisplayItem.UnknownId : entry, $"{level}");
        }
    }

    void AddDrops()
    {
        // An item without a catalogue row counts as having no drops, which hides the section.
        var drops = Data.GetItemDataBase(id)?.DropItem ?? [];
        bool webbed = ItemId.Parse(id).ItemType == ItemKinds.WebbingSource;
        TaskContentType6.Parent!.Active = drops.Count > 0;
        TaskContentType6.Holding(drops.Select(drop => ChainListLayout.Drop(drop.Key, webbed)));
    }
}
