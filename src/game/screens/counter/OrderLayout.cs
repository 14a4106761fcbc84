namespace Quillonmoor.Screens;

/// <summary>What stands on the strip: the orders, and the renovation shortcut and the lucky gift before them.</summary>
public static class OrderLayout
{
    /// <summary>The room that the queue, the shortcut and the gift each take.</summary>
    public const float LeadWidth = 144;

    /// <summary>The middle of every card, below the middle of the strip.</summary>
    public const float CardY = 60;

    /// <summary>
    /// How high above the middle of the strip an order reaches, besides its customer: to the top of its pay on the
    /// customer's shoulder, which stands over the top of its card, as it hops up the strip.
    /// </summary>
    public const float Top = CardY - CardHeight / 2 - ShoulderRise - TagHeight / 2 - FloatHop;

    /// <summary>Every card is as wide as one of two items, so that four orders fit beside the badge in a 9:16 window.</summary>
    const float CardWidth = 2 * ConditionSlot.Side + SlotGap + 2 * CardPadding;
    const float SlotGap = 6;
    const float CardPadding = 6;
    const float CardHeight = 120;
    const float CardGap = 10;
    const float ServeWidth = CardWidth - 14;
    const float TagWidth = 112;
    const float TagHeight = 50;

    /// <summary>How far the pay on the shoulder rises above the top of the card.</summary>
    const float ShoulderRise = 8;

    /// <summary>How far an order hops as it moves up the strip.</summary>
    const float FloatHop = 14;

    public static Node Order(GamePlayTaskElement element)
    {
        const float CardBottom = CardY + CardHeight / 2;
        element.slots = [.. element.gameTask.CompleteCondition.Select(item => new ConditionSlot(item))];
        float width = Math.Max(
            CardWidth,
            element.slots.Length * (ConditionSlot.Side + SlotGap) - SlotGap + 2 * CardPadding
        );
        var customer = Ui.Icon(Customers.PortraitFor(element.gameTask), 188).Named("Customer").At(0, -86);
        var hearts = Hearts().At(0, -100);
        element.background = Ui.Plate(Theme.Card, width, CardHeight, Ui.Row(element.slots).Spaced(SlotGap).At(0, -4))
            .Named("Card");

        // The pay lies on the counter, and moves to the customer's shoulder when the button needs its place, in line with
        // the card's edge so that the strip shows it whole wherever it shows the card.
        element.pay = Tag(Art.Coin, out element.coinAmount).Named("Pay");
        element.payPlaces = (
            new(0, CardBottom + 14),
            new(width / 2 - TagWidth / 2, CardY - CardHeight / 2 - ShoulderRise)
        );
        var serve = Ui.Button(CounterText.Of("serve"), element.OnClickComplete, width: ServeWidth, height: 88)
            .Named("Serve");
        element.continueBtn = Ui.Group(0, 0, serve.Pulsing(1.05f), Effects.Glints(width, 200, rate: 4).At(0, -110))
            .At(0, CardBottom + 18)
            .Hidden();

        var body = Ui.Group(0, 0, customer, element.background.At(0, CardY), element.continueBtn, element.pay, hearts);
        var hopper = Ui.Group(0, 0, body);
        // Orders differ in pace, so that the customers do not sway as one.
        element.animator = Motions(
            hopper,
            body,
            customer,
            hearts,
            swaySeconds: 3 + element.gameTask.GetCoins() % 5 * 0.3f
        );
        return Ui.Group(width + CardGap, CounterLayout.Height, hopper)
            .Named("Order_" + element.gameTask.TaskID)
            .With(element.animator, element);
    }

    public static Node Shortcut(GamePlayTaskList list)
    {
        var hammer = Ui.Icon("hammer", 72).On(Align.TopLeft, 20, -4);
        hammer.Looping(1.8f, knock => knock.Rotate(hammer, (0.6f, 0), (0.75f, -24), (0.82f, 16, Ease.In), (1, 0)));
        var card = LeadCard(Theme.ReadyCard, list.ShowDecorationTasksPanel)
            .Named("Renovate")
            .Holding(
                Ui.Icon(sprite: null, 100).At(0, -8).As(out list.decorIcon),
                hammer,
                Ui.Badge(out list.decorCount),
                Tag(Art.Energy, out list.decorReward).On(Align.Bottom, y: 8)
            );
        return list.decorTaskElement = Lead(card);
    }

    public static Node LuckyGift(GamePlayTaskList list)
    {
        var gift = Ui.Icon("gift", 96).At(0, -10);
        gift.Looping(1.6f, shake => shake.Rotate(gift, (0.55f, 0), (0.65f, -9), (0.77f, 9), (0.89f, -6), (1, 0)));
        list.clockMask = new Pie("Clock", Theme.Wood.WithAlpha(150)).Sized(108, 108).At(0, -4);
        list.luckyGiftCountDown = Ui.Label("", Theme.Strong with { Size = 30, Colour = Theme.Cream }).Within(108, 40);
        var card = LeadCard(Theme.GoldCard, list.OnClickLuckyGift)
            .Named("LuckyGift")
            .Holding(
                list.clockMask,
                gift,
                Ui.Icon("advert", 56).On(Align.TopRight, -12, 6),
                Ui.Plate(Theme.DarkPill, 116, 44, list.luckyGiftCountDown).On(Align.Bottom, y: 8),
                Effects.Glints(120, 120)
            )
            .WaitsForAdvert();
        return list.luckyGiftElement = Lead(card);
    }

    /// <summary>"Float" has a layer and a node of its own, because it may come in the middle of any other state.</summary>
    static Animator Motions(Node hopper, Node body, Node customer, Particles hearts, float swaySeconds)
    {
        var animator = new Animator { DefaultState = "Appear" };
        animator
            .State("Appear", 0.6f)
            .Scale(body, (0, 0.4f), (0.6f, 1, Ease.OutBack))
            .Fade(body, (0, 0), (0.3f, 1))
            .MoveY(customer, (0.2f, 60), (1, 0, Ease.OutBack))
            .Then("Idle");
        animator
            .State("Idle", swaySeconds)
            .InSteps(1)
            .MoveY(customer, (0, 0), (0.5f, 5), (1, 0))
            .InSteps(0.5f)
            .Rotate(customer, (0, 0), (0.25f, 1.5f), (0.75f, -1.5f), (1, 0))
            .Loop();
        animator
            .State("Float", 0.45f)
            .OnLayer(1)
            .MoveY(hopper, (0, 0), (0.35f, -FloatHop, Ease.Out), (1, 0, Ease.OutBounce));
        animator
            .State("Disappear", 0.5f)
            .Cue(0, hearts.Play)
            .MoveY(customer, (0, 0), (0.3f, -12, Ease.Out), (0.6f, 0))
            .Scale(body, (0, 1), (0.55f, 1.06f), (1, 0, Ease.In));
        return animator;
    }

    static Slab LeadCard(SlabStyle style, Action onClick) =>
        Ui.Plate(style, LeadWidth - CardGap, CardHeight).OnClick(onClick);

    /// <summary>A place at the head of the strip, hidden at first, where a card springs up.</summary>
    static Node Lead(Node card)
    {
        var place = Ui.Group(LeadWidth, CounterLayout.Height, card.At(0, CardY)).On(Align.Left);
        var animator = new Animator { DefaultState = "Appear" };
        animator.State("Appear", 0.4f).Scale(card, (0, 0), (1, 1, Ease.OutBack));
        return place.Named("Lead").Hidden().With(animator);
    }

    /// <summary>An amount of a currency on a small pill.</summary>
    static Node Tag(Sprite? currency, out Label amount) =>
        Ui.Plate(
            Theme.Pill,
            TagWidth,
            TagHeight,
            Ui.Icon(currency, 54).On(Align.Left, 2, -2),
            amount = Ui.Label("", Theme.Strong with { Size = 30 }).Within(80, 42).At(10, -2)
        );

    static Particles Hearts() =>
        new("Hearts", Art.Ui("heart"))
        {
            Burst = 7,
            PlaysWhenShown = false,
            Speed = 620,
            Direction = (0, 220),
            Drag = 4,
            ParticleSize = 60,
            EndScale = 0.8f,
            Spin = 40,
        };
}
