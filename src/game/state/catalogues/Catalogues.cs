namespace Quillonmoor.State;

/// <summary>
/// The remote catalogues. A served one is parsed and looked through whole (<see cref="CatalogueCheck"/>, and then the
/// rules of the catalogue as a whole, against the item catalogue in use) before it may serve. Whatever goes wrong on
/// the way, of whatever kind, the built-in copy serves in its place, and the served one is set aside
/// (<see cref="FirebaseServiceController.SetAside"/>) so that later reads and later starts do not meet it again.
/// </summary>
public static class Catalogues
{
    static FirebaseServiceController Remote => FirebaseServiceController.Instance;

    /// <summary>The item catalogue, which the others are checked against. A served one keeps every shipped row.</summary>
    public static List<ItemDataBase> Items() =>
        Serve<List<ItemDataBase>>(RemoteKeys.ItemData, rows => Rules.Items(rows, ShippedItemIds()));

    public static List<GameTask> Tasks() =>
        Serve<List<GameTask>>(RemoteKeys.TaskData, rows => Rules.Tasks(rows, ItemIdsInUse()));

    public static DoubleBubbleConfig DoubleBubble() =>
        Serve<DoubleBubbleConfig>(RemoteKeys.DoubleBubbleConfig, Rules.DoubleBubble);

    public static List<IngameItemData> FirstBoard() =>
        Serve<List<IngameItemData>>(RemoteKeys.FirstBoardData, rows => Rules.FirstBoard(rows, ItemsInUse()));

    public static List<InitItemIDs> FirstDrops() =>
        Serve<List<InitItemIDs>>(RemoteKeys.FirstDropsData, rows => Rules.FirstDrops(rows, ItemIdsInUse()));

    public static List<KeyValueMaxLevel> InfoMaxLevel() =>
        Serve<List<KeyValueMaxLevel>>(RemoteKeys.InfoMaxLevel, rows => Rules.InfoMaxLevel(rows, ItemIdsInUse()));

    public static List<ShopItemConfig> ShopItems() =>
        Serve<List<ShopItemConfig>>(RemoteKeys.ShopItemConfig, Rules.ShopItems);

    public static PlayerClassifyData PlayerClassify() =>
        Serve<PlayerClassifyData>(RemoteKeys.PlayerClassifyData, Rules.PlayerClassify);

    /// <summary>
    /// The test devices. Every analytics call asks for them, and a served list may be long, so each copy served is read
    /// once: the same list is given until another copy is served.
    /// </summary>
    public static TestIdCollection TestIds()
    {
        var last = Run.Current.Local<LastRead<TestIdCollection>>();
        string? served = Served(RemoteKeys.TestIds);
        if (last.Catalogue is not { } read || last.Copy != served)
            (last.Copy, last.Catalogue) = (
                served,
                read = Read<TestIdCollection>(RemoteKeys.TestIds, served, Rules.TestIds)
            );
        return read;
    }

    /// <summary>A text that ships with the game.</summary>
    public static T BuiltIn<T>(string name) => StateJson.Parse<T>(Run.Current.Assets.Text(name));

    /// <summary>
    /// Parses a text and looks it through: first every record and list inside it, then the catalogue as a whole.
    /// Nothing that goes wrong escapes; it is the answer.
    /// </summary>
    /// <returns>Why the catalogue cannot serve; none when it can, and then it is given.</returns>
    public static string? Refusal<T>(string text, Func<T, string?> wholeFault, out T? catalogue)
        where T : class
    {
        catalogue = null;
        try
        {
            var parsed = StateJson.Parse<T>(text);
            if ((CatalogueCheck.FaultIn(parsed) ?? wholeFault(parsed)) is { } fault)
                return fault;
            catalogue = parsed;
            return null;
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}";
        }
    }

    static T Serve<T>(string name, Func<T, string?> wholeFault)
        where T : class => Read(name, Served(name), wholeFault);

    /// <summary>The served text of a catalogue; none when the built-in copy serves.</summary>
    static string? Served(string name)
    {
        try
        {
            return Remote.GetServed(name);
        }
        catch (Exception exception)
        {
            Log.Warning($"The served {name} cannot be read, so the built-in copy serves: {exception.Message}");
            return null;
        }
    }

    static T Read<T>(string name, string? served, Func<T, string?> wholeFault)
        where T : class
    {
        if (served is null)
            return BuiltIn<T>(name);
        if (Refusal(served, wholeFault, out T? catalogue) is not { } problem)
            return catalogue!;
        Remote.SetAside(name, served, problem);
        return BuiltIn<T>(name);
    }

    static HashSet<string> ShippedItemIds() =>
        [.. BuiltIn<List<ItemDataBase>>(RemoteKeys.ItemData).Select(row => row.ID)];

    /// <summary>The rows that the start-up chain has read; before it has, the catalogue that it will read.</summary>
    static List<ItemDataBase> ItemsInUse() =>
        DataController.Instance.ItemDataBases is { Count: > 0 } rows ? rows : Items();

    static HashSet<string> ItemIdsInUse() => [.. ItemsInUse().Select(row => row.ID)];

    /// <summary>A catalogue as it was last read, and the served text it was read from; none for the built-in copy.</summary>
    sealed class LastRead<T>
        where T : class
    {
        public string? Copy;
        public T? Catalogue;
    }

    /// <summary>The rules of each catalogue as a whole, once every entry in it is sound.</summary>
    public static class Rules
    {
        /// <summary>The most kinds of item that one order asks for.</summary>
        public const int MostKindsInOrder = 3;

        /// <summary>An order asks for no more of an item than the board holds.</summary>
        public const int MostOfOneInOrder = Point.Columns * Point.Rows;

        /// <summary>
        /// Every row of the shipped catalogue stays, since the other catalogues, the built-in ones too, name them; every
        /// merge, drop and remainder of a row is a row of the same catalogue.
        /// </summary>
        public static string? Items(List<ItemDataBase> rows, IReadOnlySet<string> shipped)
        {
            if (rows.Count == 0)
                return "it has no rows";
            var ids = rows.Select(row => row.ID).ToHashSet();
            if (shipped.FirstOrDefault(id => !ids.Contains(id)) is { } lost)
                return $"it has no row {lost}, which the game names";
            foreach (var row in rows)
                if (row.Leads().FirstOrDefault(id => !ids.Contains(id)) is { } missing)
                    return $"{row.ID} leads to {missing}, which is no row";
            return null;
        }

        /// <summary>Each order has an id of its own, and asks for items of the catalogue, as many as the board holds.</summary>
        public static string? Tasks(List<GameTask> rows, IReadOnlySet<string> items)
        {
            if (rows.Count == 0)
                return "it has no rows";
            if (rows.CountBy(task => task.TaskID).FirstOrDefault(pair => pair.Value > 1) is { Key: { } twice })
                return $"two tasks are {twice}";
            foreach (var task in rows)
            {
                if (task.CompleteCondition.Count > MostKindsInOrder)
                    return $"{task.TaskID} asks for more than {MostKindsInOrder} kinds of item";
                foreach (var wanted in task.CompleteCondition)
                    if (!items.Contains(wanted.Key))
                        return $"{task.TaskID} asks for {wanted.Key}, which is no item";
                    else if (wanted.GetValueToInt() > MostOfOneInOrder)
                        return $"{task.TaskID} asks for more {wanted.Key} than the board holds";
            }
            return null;
        }

        /// <summary>
        /// Items of the catalogue on cells of their own, each instance once, that give a new player a first move: without
        /// one, the board could only be bought out of.
        /// </summary>
        public static string? FirstBoard(List<IngameItemData> rows, IReadOnlyList<ItemDataBase> items)
        {
            if (rows.Count == 0)
                return "it has no rows";
            // The game's lookup takes the first row of an id.
            var rowOf = items.DistinctBy(row => row.ID).ToDictionary(row => row.ID);
            if (rows.FirstOrDefault(item => !rowOf.ContainsKey(item.ID)) is { } unknown)
                return $"{unknown.ID} is no item";
            if (rows.DistinctBy(item => item.Point).Count() < rows.Count)
                return "two items share a cell";
            if (rows.DistinctBy(item => item.InstanceID).Count() < rows.Count)
                return "two items share an InstanceID";
            if (!HasFirstMove(rows, rowOf))
                return "it offers nothing to merge or tap";
            return null;
        }

        /// <summary>
        /// A free item that can be dragged onto a free or webbed one of its own id and level up, or a free source that
        /// drops now or recharges, with a cell for the drop.
        /// </summary>
        static bool HasFirstMove(List<IngameItemData> rows, Dictionary<string, ItemDataBase> rowOf)
        {
            var free = rows.Where(item => item.ITEM_STATUS == ITEM_STATUS.NONE).ToList();
            bool merges = free.Exists(item =>
                !rowOf[item.ID].IsMaxLevel
                && rows.Exists(other =>
                    other != item
                    && other.ID == item.ID
                    && other.ITEM_STATUS is ITEM_STATUS.NONE or ITEM_STATUS.COBWEBBED
                )
            );
            bool taps =
                rows.Count < Point.Columns * Point.Rows
                && free.Exists(item =>
                    rowOf[item.ID] is { CanDropItem: true } row
                    && (item.CurrentItemCandrop > 0 || row.StackRecharge > 0 && row.MaxItemCanDrop > 0)
                );
            return merges || taps;
        }

        public static string? FirstDrops(List<InitItemIDs> rows, IReadOnlySet<string> items) =>
            rows.Count == 0 ? "it has no rows"
            : rows.SelectMany(row => row.DropIDs).FirstOrDefault(id => !items.Contains(id)) is { } unknown
                ? $"the drop {unknown} is no item"
            : null;

        public static string? InfoMaxLevel(List<KeyValueMaxLevel> rows, IReadOnlySet<string> items) =>
            rows.Count == 0 ? "it has no rows"
            : rows.SelectMany(row => $"{row.Value},{row.Source}".Split(',', StringSplitOptions.TrimEntries))
                .FirstOrDefault(id => id.Length > 0 && !items.Contains(id))
                is { } unknown
                ? $"{unknown} is no item"
            : null;

        /// <summary>An item unknown to the catalogue, or one without a price, is only passed over by the shelf.</summary>
        public static string? ShopItems(List<ShopItemConfig> rows) => rows.Count == 0 ? "it has no rows" : null;

        public static string? DoubleBubble(DoubleBubbleConfig config) => null;

        public static string? PlayerClassify(PlayerClassifyData data) => null;

        public static string? TestIds(TestIdCollection ids) => null;
    }
}
