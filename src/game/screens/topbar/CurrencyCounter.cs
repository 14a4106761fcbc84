namespace Quillonmoor.Screens;

/// <summary>One balance on a pill, between its icon and a plus. Energy also fills the pill as a bar.</summary>
public sealed class CurrencyCounter : Node
{
    const float PillHeight = 80;
    const float IconSize = 96;
    const float PlusSize = 62;
    const float BarMargin = 5;

    readonly Label label;
    readonly Node? progressMask;
    readonly float originMaskWidth;
    int shown;
    int runningCounts;

    /// <param name="onClick">None for a counter that only shows, without the plus.</param>
    public CurrencyCounter(CollectibleId currency, float width, Action? onClick)
        : base(currency + "Counter")
    {
        Currency = currency;
        Size = new(width, IconSize);
        float pillWidth = width - IconSize / 2;
        float plusWidth = onClick is null ? Ui.Gap : PlusSize + 10;
        var pill = Add(Ui.Plate(Theme.Pill, pillWidth, PillHeight).Pin(Align.Right));
        if (currency == CollectibleId.Energy)
        {
            originMaskWidth = pillWidth - 2 * BarMargin;
            float height = PillHeight - 2 * BarMargin - Theme.Pill.Depth;
            progressMask = pill.Add(new Node("Mask") { Clips = true }.Sized(0, height))
                .Pin(Align.TopLeft, BarMargin, BarMargin)
                .Holding(Ui.Plate(Theme.EnergyFill, originMaskWidth, height).Pin(Align.Left));
        }
        label = Add(Ui.Label("", Theme.Strong).Named("Amount").Within(width - IconSize - plusWidth + 8, 56))
            .Pin(Align.Left, IconSize - 6, -2);
        Icon = Add(Ui.Icon(Art.Reward(currency.ToString("D")), IconSize).On(Align.Left, IconSize / 2));
        if (onClick is null)
            return;
        Add(Ui.Plate(Theme.GreenButton with { Radius = 60, Outline = 4, Depth = 5 }, PlusSize, PlusSize))
            .Pin(Align.Right, -9, -1)
            .Holding(Ui.Icon("glyph_plus", 38).At(0, -2));
        this.OnClick(onClick);
    }

    public CollectibleId Currency { get; }
    public Image Icon { get; }

    /// <summary>The balance, less what is granted already and shown only as its flights land.</summary>
    int Total => DataController.Instance.GetCollectibleById(Currency).amount - HeldReward.Of(Currency);

    /// <summary>Shows the balance, unless a count is on its way there.</summary>
    public void Refresh()
    {
        if (runningCounts > 0)
            return;
        Show(Total);
        FillBar(seconds: 0.5f, delay: 0);
    }

    /// <summary>Counts from the number shown to the balance, whatever that has become by the end.</summary>
    public void CountToTotal(float seconds, float delay, Action onDone)
    {
        int from = shown;
        runningCounts++;
        Tween
            .Value(this, 0, 1, seconds, share => Show(from + (int)((Total - from) * (double)share)))
            .After(delay)
            .OnStart(() => from = shown)
            .Then(() =>
            {
                runningCounts--;
                onDone();
            });
        FillBar(seconds, delay);
    }

    public void Bounce()
    {
        Icon.Scale = new(1.2f);
        Tween.Scale(Icon, Vector2.One, 0.07f).Eased(Ease.In);
    }

    void Show(int amount)
    {
        shown = amount;
        label.Text = Currency == CollectibleId.Energy ? $"{amount}/{DataController.ENERGY_MAX}" : $"{amount}";
    }

    void FillBar(float seconds, float delay)
    {
        if (progressMask is null)
            return;
        float share = Math.Min((float)Total / DataController.ENERGY_MAX, 1);
        Tween.Size(progressMask, progressMask.Size with { X = originMaskWidth * share }, seconds).After(delay);
    }
}
