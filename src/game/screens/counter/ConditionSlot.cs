/*
 * Shows one wanted item of an order and how far the player is towards it. The constructor builds
 * the parts once; Refresh must be called to set the tick, background, sale tag and amount, since
 * the slot does not watch the stock itself.
 */
namespace Quillonmoor.Screens;

/// <summary>One item of an order: its picture, and a tick or how many are there. A click opens its merge chain.</summary>
public sealed class ConditionSlot : Node
{
    public const float Side = 90;

    readonly KeyValue condition;
    readonly Slab itemBackground;
    readonly Slab amountPill;
    readonly Label itemAmount = Ui.Label("", Theme.Strong with { Size = 28, Colour = Theme.Cream }).Within(56, 32);
    readonly Node tickIcon = Ui.Icon("check", 46).Named("Tick").On(Align.BottomRight, -14, -24).Hidden();
    readonly Node saleTag = Ui.Icon("sell", 40).Named("Sale").On(Align.TopLeft, 12, 12).Hidden();

    public ConditionSlot(KeyValue condition)
        : base(condition.Key)
    {
        this.condition = condition;
        itemBackground = DisplayItem.Tile(out var itemIcon, Side);
        itemIcon.image.Sized(Side - 8, Side - 8);
        itemIcon.Show(condition.Key);

        amountPill = Ui.Plate(Theme.DarkPill, 60, 32, itemAmount).Pin(Align.BottomRight, 4, 8);

        var pop = new Animator { DefaultState = "Appear" };
        // The tick grows from nothing to one and a half times its size, then settles at full size.
        pop.State("Appear", 0.35f).Scale(tickIcon, (0, 0), (0.5f, 1.5f, Ease.Out), (1, 1));
        this.Sized(Side, Side)
            .Holding(itemBackground, amountPill, tickIcon.With(pop), saleTag)
            .OnClick(() => UIController.Instance.ShowLisItemByItemTypeID(ItemID));
    }

    public string ItemID => condition.Key;
    public int Required => condition.GetValueToInt();
    /// <summary>
    /// Counted anew at each read, so it follows the stock without a Refresh. Having more than
    /// required also counts as met.
    /// </summary>
    public bool IsMet => DataController.Instance.CountItem(ItemID) >= Required;

    public void Refresh()
    {
        // The tick and the amount exclude each other: with 1 of 3 the pill reads "1/3", and with 3
        // the tick takes its place.
        bool met = tickIcon.Active = IsMet;
        itemBackground.Style = met ? Theme.ReadyWell : Theme.Well;
        saleTag.Active = ItemFreebiesController.IsItemInSale(ItemID);
        amountPill.Active = !met;
        itemAmount.Text = $"{DataController.Instance.CountItem(ItemID)}/{Required}";
    }
}
