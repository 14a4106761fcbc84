namespace Quillonmoor.Driving;

public partial class TestGame
{
    /// <summary>On, the next launch lets offers and daily features open unasked, as they do for a player.</summary>
    public bool OffersOpenThemselves { get; set; }

    /// <summary>Opens the shop by the present screen's button, and turns to a tab.</summary>
    public void OpenShop(ShopTab tab = ShopTab.Items)
    {
        Tap(Find<ShopIconController>().Node);
        Advance(0.4);
        Tap($"Shop/{tab}Tab");
    }

    public void CloseShop()
    {
        Tap("Shop/Header/Close");
        WaitUntil(() => !Sees("Shop"));
    }

    /// <summary>Scrolls a node of the shop into view.</summary>
    public Node ScrollShopTo(string path)
    {
        var node = Node("Shop/" + path);
        node.GetInParents<ScrollView>()!.ScrollTo(node);
        Frame();
        return node;
    }

    public void TapInShop(string path) => Tap(ScrollShopTo(path));

    /// <summary>Waits for a pack that has been taken, collects it, and plays on until the screen is free again.</summary>
    public void CollectPack()
    {
        CollectReward();
        WaitUntil(() => !Sees("PackOverlay"));
    }

    static void QuietenOffers(Run run)
    {
        Quieten(run.Local<SelfOpening<StarterPackIcon>>());
        Quieten(run.Local<SelfOpening<WeeklyIconController>>());
        Quieten(run.Local<SelfOpening<DailyMissionIcon>>());
        Quieten(run.Local<SelfOpening<RelaxCornerIcon>>());
        Quieten(run.Local<SelfOpening<LuckyWheelIcon>>());
        RemoveAdsIcon.autoShowTimeStamp = double.MaxValue;

        static void Quieten<T>(SelfOpening<T> opening) => (opening.openCount, opening.timeStamp) = (1, double.MaxValue);
    }
}
