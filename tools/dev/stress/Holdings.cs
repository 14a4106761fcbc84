namespace Quillonmoor.Dev;

/// <summary>What a player owns, in forms that can be compared.</summary>
static class Holdings
{
    public static IEnumerable<IngameItemData> Items(GameData state) =>
        [
            .. state.IIDOnBoard,
            .. state.IIDInInventory,
            .. state.IIDSourceInInventory.SelectMany(stack => stack.sourceItems),
            .. state.ListItemInQueue,
        ];

    public static int Balance(GameData state, CollectibleId currency) =>
        state.collectibles.Find(balance => balance.id == currency)?.amount ?? 0;

    /// <summary>All that a launch must leave as it is; energy is not, as it comes with time.</summary>
    public static string Describe(GameData state) =>
        $"{Balance(state, CollectibleId.Gold)} coins, {Balance(state, CollectibleId.Gem)} gems, "
        + $"{state.DoneTasks.Count} orders, {state.decorationStates.Count(piece => piece.Skin > 0)} pieces, "
        + string.Join(' ', Items(state).Select(item => item.ID).Order(StringComparer.Ordinal));
}
