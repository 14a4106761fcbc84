/*
 * Offers one source for gems and hands it over as a reward. Spawn refuses ids without a catalogue
 * row; OnCreate shows the source and its drops and fixes the price from the number of earlier
 * purchases, which is kept in the preferences. A purchase spends the gems, raises that count,
 * gives the reward, announces the change and closes the popup.
 */
namespace Quillonmoor.Screens;

/// <summary>Sells one source for gems, at a price that doubles with each of the first purchases.</summary>
public sealed class PurchaseItemPanel(string sourceId) : Behaviour
{
    const int MaxDoublings = 4;
    const float Markup = 1.5f;
    const float CostPerGem = 25;
    const float CloseSeconds = 0.2f;

    internal DisplayItem sourceItem = null!;
    internal Node itemContainer = null!;
    internal Label priceText = null!;

    public string sourceId { get; } = sourceId;
    public int itemPrice { get; private set; }

    static DataController Data => DataController.Instance;

    public static void Spawn(string sourceId)
    {
        if (Data.GetItemDataBase(sourceId) is null)
            Log.Warning($"The catalogue has no source {sourceId} to sell.");
        else
            Run.Scenes.ActiveRoot.Add(PurchaseItemLayout.Build(new(sourceId)));
    }

    /// <summary>
    /// Capped at 4, so the price stops rising after the fourth purchase. An item never bought
    /// counts as 0.
    /// </summary>
    public static int GetItemBoughtCount(string itemId) => Math.Min(Prefs.GetInt(CountKey(itemId), 0), MaxDoublings);

    public void OnClickPurchase()
    {
        // Closing is tested first, so a second click while the popup closes spends nothing. If the
        // gems cannot be spent, the popup stays open and no purchase is counted.
        if (this.Popup.IsClosing || !Gems.Spend(itemPrice, "item_popup"))
            return;
        Prefs.SetInt(CountKey(sourceId), GetItemBoughtCount(sourceId) + 1);
        RewardPanelController.Spawn(Pack.Of(new KeyValue(sourceId, 1)), shouldClaimReward: true);
        MessageManager.Send(NoxMessageType.OnDataChange);
        OnClickClose();
    }

    public void OnClickClose() => this.Popup.Close(CloseSeconds);

    protected override void OnCreate()
    {
        var row = Data.GetItemDataBase(sourceId)!;
        int known = Data.GetCurrentUnlockItemLevel(row.ItemTypeID);
        bool webbed = row.ItemType == ItemKinds.WebbingSource;
        sourceItem.Show(sourceId);
        // Drops are revealed by position: with a known level of 3, the first three show and the
        // rest appear as unknown.
        itemContainer.Holding(
            row.DropItem.Select((drop, i) => ChainListLayout.Drop(i < known ? drop.Key : DisplayItem.UnknownId, webbed))
        );
        // A cost of 100 gives 100 * 1.5 / 25 = 6 gems, then 12, 24, 48 and at last 96. The cast
        // drops fractions after the doubling, so a cost of 30 gives 1 (from 1.8), then 3 (from
        // 3.6).
        itemPrice = (int)((1 << GetItemBoughtCount(sourceId)) * (row.Cost * Markup) / CostPerGem);
        priceText.Text = $"{itemPrice}";
    }

    static string CountKey(string itemId) => itemId + "_bought_count";
}
