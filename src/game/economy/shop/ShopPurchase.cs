namespace Quillonmoor.Economy;

/// <summary>Hands over an item that has been paid for with gems.</summary>
static class ShopPurchase
{
    const float PictureSeconds = 1;
    const float Rise = 170;

    /// <summary>Grants and saves it, and lets its picture hop out of the card that sold it.</summary>
    public static void Deliver(string itemId, Node card)
    {
        PackController.ConsumeProduct(Pack.Of(new KeyValue(itemId, 1)));
        Run.Current.Prefs.Save();
        GamePlayController.Current?.InitInQueueItem();
        MessageManager.Send(NoxMessageType.OnDataChange);

        AudioController.Instance.PlaySfx("sfx_bubble_get");
        var picture = ItemProp.Spawn(card.WorldPosition, itemId).Holding(Effects.Sparks());
        var animator = new Animator { DefaultState = "Bought", RealTime = true };
        animator
            .State("Bought", PictureSeconds)
            .MoveY(picture, (0, 0), (0.45f, -Rise, Ease.OutBack), (1, -Rise * 1.3f))
            .Scale(picture.icon, (0, 0.8f), (0.35f, 1.7f, Ease.OutBack), (0.75f, 1.6f), (1, 0, Ease.InBack));
        picture.With(animator).Destroy(PictureSeconds, realTime: true);
    }
}
