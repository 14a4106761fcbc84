/*
 * Builds the bar's nodes and hands them to the controller as it goes: each label, button and
 * animator that the controller later changes is assigned to its field here, and clicks are wired
 * to its handlers. Build makes the picture, the buttons and the words, puts them into a Body that
 * shares out the width, and attaches the controller last, when its fields are filled. All states
 * of the bar are built at once; the controller then switches nodes on and off.
 */
namespace Quillonmoor.Screens;

/// <summary>A card with the item's name on a tab: its picture on the left, buttons on the right, words between.</summary>
public static class InfoDetailLayout
{
    const float Height = 196;
    const float TabHeight = 56;
    /// <summary>
    /// The card gives up half the tab's height, 196 - 56 / 2 = 168, so the tab stands half above
    /// the card's edge and half over it.
    /// </summary>
    const float CardHeight = Height - TabHeight / 2;
    const float BodyHeight = 138;
    const float Margin = 14;
    const float Gap = 8;
    const float PictureSize = 116;
    const float ActionWidth = 172;
    const float ActionHeight = 122;

    static readonly TextStyle Words = Theme.Body with { Size = 31 };

    public static Node Build(InfoDetailController bar, float width)
    {
        // Comes first because it fills bar.itemIcon, which the change animation below scales.
        var picture = Picture(bar);
        var actions = Actions(bar).Pin(Align.Right);
        // Three texts lie in the same place. The controller shows at most one: the intro without
        // an item, the description with one, or the removal note while undo is offered.
        var words = Ui.Layer(
            "Words",
            bar.txtInfoDes = Ui.Label("", Words).Named("Description"),
            bar.UndoSell = Ui.Label(ItemInfoText.Of("removed"), Words).Named("Removed"),
            bar.IntroduceText = Ui.Label(ItemInfoText.Of("intro"), Words with { Colour = Theme.SoftInk }).Named("Intro")
        );
        var body = new Body(words, actions).Sized(width - 2 * Margin, BodyHeight).Pin(Align.Bottom, 0, -9);
        // The hand stands to the left of the intro, at -116 / 2 - 8 = -66, in the room of the
        // picture, which is hidden while no item is shown.
        bar.IntroduceText.Add(Ui.Icon("hand", 96).Bobbing().On(Align.Left, -PictureSize / 2 - Gap));

        bar.animator = new Animator { RealTime = true };
        // SetUpData plays this state by name, so the two strings must match.
        bar.animator.State("Change", 0.22f)
            .Scale(bar.itemIcon, (0, 0.6f), (1, 1, Ease.OutBack))
            .Fade(words, (0, 0.2f), (0.7f, 1));

        // The tab comes after the card, to lie over its edge.
        return Ui.Group(
                width,
                Height,
                Ui.Plate(Theme.Card, width, CardHeight, body.Holding(picture, words, actions)).Pin(Align.Bottom),
                Tab(bar).Pin(Align.TopLeft, 2 * Margin)
            )
            .Named("InfoBar")
            .With(bar.animator, bar);
    }

    /// <summary>
    /// Both labels start empty and are filled by ResetData, which hides the level when there is no
    /// item.
    /// </summary>
    static Node Tab(InfoDetailController bar) =>
        Ui.Backed(
            Theme.NameTab,
            Ui.Row(
                    bar.txtInfoName = Ui.Label("", Theme.Strong with { Size = 32, Colour = Theme.White }).Named("Name"),
                    bar.itemLevel = Ui.Label("", Theme.Strong with { Size = 28, Colour = Theme.Gold }).Named("Level")
                )
                .Spaced(18),
            paddingX: 24,
            paddingY: 5
        );

    /// <summary>The whole picture is the button that opens the chain list. Its badge beckons when the chain has more to tell.</summary>
    static Node Picture(InfoDetailController bar)
    {
        var badge = Ui.Icon("info", 50).Named("InfoBadge");
        bar.infoBadge = new Animator { RealTime = true };
        // ResetData plays "Idle" or "Beckon" by these names. Beckon swells the badge to 1.25 and
        // back every 1.1 seconds for as long as it loops.
        bar.infoBadge.State("Idle", 0);
        bar.infoBadge.State("Beckon", 1.1f).Scale(badge, (0, 1), (0.5f, 1.25f), (1, 1)).Loop();
        // The plate itself becomes bar.Info, so hiding that takes the picture, the badge and the
        // click away together.
        return bar.Info = Ui.Plate(
                Theme.Well,
                PictureSize,
                PictureSize,
                bar.itemIcon = Ui.Icon(sprite: null, PictureSize - 12),
                badge.With(bar.infoBadge).On(Align.BottomRight, -16, -16)
            )
            .Named("Info")
            .On(Align.Left, PictureSize / 2, 3)
            .OnClick(bar.OnBtnInfoClick);
    }

    /// <summary>
    /// All buttons share one row, though few are shown at a time. Body reads the row's width to
    /// find the room for the words.
    /// </summary>
    static Node Actions(InfoDetailController bar)
    {
        // The caption starts empty because DoCheckSpeedUpAds writes it: the title when the advert
        // is ready, else the time left.
        bar.btnRechargeAds = Pictured(
                "advert",
                "",
                Theme.BlueButton,
                bar.OnBtnSpeedAdsClick,
                out bar.txtSpeedUpAdsCooldown
            )
            .With(bar.gaiBtnSpeedUpAds = new())
            .WaitsForAdvert();
        // Taken from the finished node, so that the cooldown can block the button while it stays
        // visible.
        bar.ButtonSpeedUpAds = bar.btnRechargeAds.Get<Button>()!;
        bar.btnUnlockBubbleAds = Pictured(
                "advert",
                Text.Common("free"),
                Theme.BlueButton,
                bar.OnBtnUnlockBubbleAdsClick,
                out _
            )
            .WaitsForAdvert();
        bar.BtnSell = Pictured("trash", ItemInfoText.Of("remove"), Theme.RedButton, bar.OnBtnDeleteClick, out _);
        bar.BtnUndo = Pictured("undo", ItemInfoText.Of("undo"), Theme.TealButton, bar.OnBtnUndoSellClick, out _);
        bar.btnUnlock = Priced(Art.Gem, out bar.txtUnlockCost, bar.OnBtnUnlockClick, out bar.txtbtnUnlockCooldown);
        bar.btnRechargeOrSpeedUp = Priced(
            Art.Gem,
            out bar.txtSpeedUpCost,
            bar.OnClickBtnRechargeOrBtnSpeedUp,
            out bar.txtBtnSpeedUpTitle
        );
        // Opening costs no gems, so a clock takes the gem's place and the price label holds the
        // waiting time.
        bar.BtnOpenChest = Priced(Art.Ui("clock"), out bar.txtOpenTime, bar.OnBtnBtnOpenChestClick, out var open);
        open.Text = ItemInfoText.Of("open");

        return Ui.Row(
                bar.btnRechargeAds.Named("RechargeAdvert"),
                bar.btnUnlockBubbleAds.Named("BubbleAdvert"),
                bar.BtnSell.Named("Sell"),
                bar.BtnUndo.Named("Undo"),
                bar.btnUnlock.Named("Unlock"),
                bar.btnRechargeOrSpeedUp.Named("SpeedUp"),
                bar.BtnOpenChest.Named("OpenChest")
            )
            .Spaced(Gap)
            .Named("Actions");
    }

    static Node Pictured(string icon, Text text, SlabStyle style, Action onClick, out Label caption) =>
        ActionButton(style, Ui.Icon(icon, 62), text, onClick, out caption);

    /// <summary>
    /// The price label is made here and handed out empty; the controller writes the amount later.
    /// </summary>
    static Node Priced(Sprite? unit, out Label price, Action onClick, out Label caption)
    {
        price = Ui.Label("", Theme.Outlined with { Size = 34, Outline = Theme.GreenButton.Edge });
        return ActionButton(Theme.GreenButton, Ui.Row(Ui.Icon(unit, 44), price).Spaced(4), "", onClick, out caption);
    }

    static Node ActionButton(SlabStyle style, Node face, Text text, Action onClick, out Label caption)
    {
        // The caption is held to 172 - 12 = 160 by 38, so that a long translation stays inside the
        // button.
        caption = Ui.Label(text, Theme.SmallOutlined with { Size = 28, Outline = style.Edge })
            .Within(ActionWidth - 12, 38);
        return Ui.Plate(style, ActionWidth, ActionHeight, face.At(0, -22), caption.At(0, 27)).OnClick(onClick);
    }

    /// <summary>Gives the words whatever room the buttons leave.</summary>
    sealed class Body(Node words, Node actions) : Node(nameof(Body))
    {
        protected override void Arrange()
        {
            const float Left = PictureSize + Margin;
            // With a body 672 wide and two buttons taking 172 + 8 + 172 = 352, the words get 672 -
            // 130 - 352 - 8 = 182. This is worked out in Arrange because the buttons shown differ
            // from item to item.
            for (int i = 0; i < words.Children.Count; i++)
                if (words.Children[i] is Label label)
                    label.Within(Width - Left - actions.Width - Gap, Height).Aligned(Align.Left).Pin(Align.Left, Left);
        }
    }
}
