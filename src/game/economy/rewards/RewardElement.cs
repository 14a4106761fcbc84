namespace Quillonmoor.Economy;

/// <summary>One entry of a pack: its picture and its amount.</summary>
public sealed class RewardElement : Behaviour
{
    const float DoublingSeconds = 0.3f;

    readonly Label rewardAmount;
    readonly Animator animator = new() { RealTime = true };

    RewardElement(KeyValue reward, Label rewardAmount) => (this.reward, this.rewardAmount) = (reward, rewardAmount);

    public KeyValue reward { get; }

    /// <summary>0 for an entry whose amount is no number.</summary>
    public int Amount => reward.TryGetValueToInt(out int amount) ? amount : 0;

    /// <param name="size">The side of its square card.</param>
    public static RewardElement Spawn(KeyValue reward, Node parent, float size = 130)
    {
        var rewardIcon = Ui.Icon(Art.Reward(reward.Key), size * 0.72f).At(0, -size * 0.08f);
        var amount = Ui.Label("x" + reward.Value, Theme.Outlined with { Size = Math.Max(32, size * 0.22f) })
            .Within(size, Math.Max(40, size * 0.3f))
            .Pin(Align.Bottom, y: -size * 0.04f);
        var sparks = Effects.Sparks(speed: size * 3.5f, playsWhenShown: false);
        var card = Ui.Plate(Theme.GoldCard, size, size, rewardIcon, amount);
        var element = new RewardElement(reward, amount);
        element.animator.State("Waiting", 0).Fade(card, (0, 0));
        element
            .animator.State("Appear", 0.45f)
            .Scale(card, (0, 0.2f), (0.55f, 1.18f, Ease.Out), (1, 1))
            .Rotate(card, (0, -14), (0.55f, 4), (1, 0))
            .Cue(0.2f, sparks.Play);
        element.animator.State("Disappear", 0.2f).Scale(card, (0, 1), (1, 0, Ease.InBack));
        parent.Add(Ui.Group(size, size, card, sparks).Named(nameof(RewardElement)).With(element.animator, element));
        return element;
    }

    /// <summary>Keeps its place in the row, unseen, until it appears.</summary>
    public void Wait() => animator.Play("Waiting");

    public void Appear() => animator.Play("Appear");

    public void Disappear() => animator.Play("Disappear");

    /// <summary>Counts up to twice the amount. The entry itself stays as it is.</summary>
    public void DoubleRewardAmount()
    {
        Tween.Value(Node, Amount, 2 * Amount, DoublingSeconds, shown => rewardAmount.Text = $"x{(int)shown}");
        Appear();
    }
}
