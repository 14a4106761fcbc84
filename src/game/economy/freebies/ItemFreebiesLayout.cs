/*
 * Builds the shelf of free items: a three-column grid of cards over a plate with two ways to
 * restock. Build stores the nodes in the controller's fields as it goes and attaches the
 * controller at the end, so those fields are filled by then. Clicks go straight to methods of the
 * controller or of a card's element; nothing here decides on stock or timing.
 */
namespace Quillonmoor.Economy;

public static class ItemFreebiesLayout
{
    const float ButtonWidth = 316;
    const float ButtonHeight = ShopLayout.CardButtonHeight;

    public static Node Build(ItemFreebiesController shelf)
    {
        // The spread into an array runs Card once for each slot. Left as a lazy query, the cards
        // would be built again for the grid, and itemElements would point at elements of cards
        // that are not on the shelf.
        Node[] cards = [.. Enumerable.Range(0, FreebieChoice.Count).Select(Card)];
        shelf.itemElements = [.. cards.Select(card => card.Get<ItemFreebiesElement>()!)];
        return ShopLayout
            .Shelf(
                ShopText.Of("freebies"),
                Ui.Timer(out shelf.clockTimeCountdownText),
                Ui.Grid(3, ShopLayout.CardWidth, ShopLayout.CardHeight, cards),
                Restock(shelf)
            )
            .Named("Freebies")
            .With(shelf);
    }

    static Node Card(int slot)
    {
        var element = new ItemFreebiesElement();
        var card = ShopLayout.ItemCard(out element.display, element.OnClickInfoBtn);
        element.amountLeft = Ui.Label("", Theme.Outlined).Named("Stock").Pin(Align.Right, -34, 32);
        element.purchaseBtn = Ui.GemButton(
            out element.priceText,
            element.OnClickPurchaseBtn,
            ShopLayout.CardButtonWidth,
            ButtonHeight
        );
        element.grayBtn = ShopLayout.IdleButton(ShopText.Of("sold_out"), out _, ShopLayout.CardButtonWidth);

        // Cards widen one after another: slot 0 from 0.01 to 0.46, slot 2 from 0.21 to 0.66.
        float start = 0.01f + 0.1f * slot;
        var animator = new Animator { RealTime = true };
        animator.State("Deal", 0.7f).ScaleX(card, (start, 0), (start + 0.45f, 1, Ease.OutBack));
        return card.Named("Freebie" + slot)
            .Holding(element.amountLeft, element.purchaseBtn.AtFoot(), element.grayBtn.AtFoot())
            .With(animator, element);
    }

    static Node Restock(ItemFreebiesController shelf)
    {
        var forGems = Ui.GemButton(out var price, shelf.OnClickRefreshItemList, 240, ButtonHeight)
            .Named("RestockForGems");
        price.Text = $"{ItemFreebiesController.RefreshPrice}";

        shelf.watchAdsBtn = Ui.Button(
                Art.Ui("advert"),
                ShopText.Of("free"),
                out var free,
                shelf.ClickWatchAd,
                Theme.BlueButton,
                ButtonWidth,
                ButtonHeight
            )
            .Named("RestockForAdvert")
            .WaitsForAdvert();
        shelf.getFreeText = free;
        // Takes the style, size and position of the button's own label, so the countdown can stand
        // in exactly the same place.
        shelf.adsCountDownText = Ui.Label("", free.Style)
            .Within(free.Width, free.Height)
            .At(free.Position.X, free.Position.Y);
        shelf.watchAdsBtn.Holding(shelf.adsCountDownText, Ui.Badge(out shelf.refreshQuotaLeft));

        return Ui.Plate(
            Theme.Well,
            ShopLayout.ShelfWidth,
            140,
            Ui.Label(ShopText.Of("restock"), Theme.Strong).Within(340, 110).Aligned(Align.Left).Pin(Align.Left, 30),
            Ui.Row(shelf.watchAdsBtn, forGems).Pin(Align.Right, -22, 2)
        );
    }
}
