/*
 * Flies copies of a counter's icon to or from a world position while the counter's number runs to
 * the new balance. Earning scatters the props first and then sends them to the icon; spending
 * sends them straight from it. Both end in Count, which holds back Refresh until the number has
 * arrived.
 */
namespace Quillonmoor.Screens;

// The effects only animate: callers change the balance first. Positions are world positions, but the props travel on
// the canvas, so that a moving camera cannot lead them astray.
public sealed partial class TopBarController
{
    const string collectibleAudioClip = "sfx_collect";
    /// <summary>
    /// An amount of 3 flies three props and 500 flies five. Zero flies none, but the count still
    /// runs.
    /// </summary>
    const int MaxProps = 5;
    const float PropSize = 84;
    const float Stagger = 0.05f;
    const float FlightSeconds = 0.5f;

    public void SpawnEarnGoldEffect(Vector2 spawnPos, int amount) => Earn(gold, spawnPos, amount);

    public void SpawnEarnRubyEffect(Vector2 spawnPos, int amount) => Earn(ruby, spawnPos, amount);

    public void SpawnEarnEnergyEffect(Vector2 spawnPos, int amount) => Earn(energy, spawnPos, amount);

    /// <param name="held">The hold that the amount is brought from, for a grant that the balances leave out.</param>
    public void SpawnEarnEffect(CollectibleId currency, Vector2 spawnPos, int amount, HeldReward? held = null)
    {
        // Released before Earn, because the counter's total leaves out held amounts and the energy
        // bar reads that total as soon as the count is set up.
        held?.Release(currency, amount);
        Earn(Counter(currency), spawnPos, amount);
    }

    public void SpawnSpendGoldEffect(Vector2 targetPos, int amount)
    {
        var target = Run.Camera.WorldToCanvas(targetPos);
        for (int i = 0; i < Math.Min(amount, MaxProps); i++)
            Fly(Prop(gold, gold.Icon.CanvasPosition), target, delay: Stagger * i);
        Count(gold, FlightSeconds, delay: 0);
    }

    /// <summary>
    /// First throws for a currency that none of these counters shows.
    /// </summary>
    CurrencyCounter Counter(CollectibleId currency) =>
        new[] { gold, ruby, energy }.First(counter => counter.Currency == currency);

    void Earn(CurrencyCounter counter, Vector2 spawnPos, int amount)
    {
        var origin = Run.Camera.WorldToCanvas(spawnPos);
        for (int i = 0; i < Math.Min(amount, MaxProps); i++)
        {
            var prop = Prop(counter, origin);
            // Prop i rests 0.1 seconds between scattering and flying. The first lands at 0.85
            // seconds and a fifth at 1.05, so the count below starts around the landings.
            Tween.Position(prop, origin + Flying.Scatter(), 0.25f + Stagger * i).Eased(Ease.In);
            Fly(prop, counter.Icon.CanvasPosition, delay: 0.35f + Stagger * i).Then(counter.Bounce);
        }
        Count(counter, seconds: 1, delay: 1);
    }

    void Count(CurrencyCounter counter, float seconds, float delay)
    {
        // While this is set, Refresh only marks itself as due, and onDone then makes up for it.
        isUpdating = true;
        counter.CountToTotal(
            seconds,
            delay,
            onDone: () =>
            {
                isUpdating = false;
                if (isRefreshDue)
                    Refresh();
            }
        );
    }

    static Node Prop(CurrencyCounter counter, Vector2 canvasPosition)
    {
        var prop = Ui.Icon(counter.Icon.Sprite, PropSize).Named(counter.Currency + "Prop");
        var animator = new Animator { DefaultState = "Appear" };
        animator.State("Appear", 0.25f).Scale(prop, (0, 0.3f), (1, 1, Ease.OutBack));
        // Lasts as long as the flight, so that scale and turn finish on landing. Fly starts it
        // once its delay is over.
        animator
            .State("Fly", FlightSeconds)
            .Scale(prop, (0, 1), (0.35f, 1.25f), (1, 0.85f))
            .Rotate(prop, (0, 0), (0.4f, -18), (1, 12));
        return Flying.Launch(prop.With(animator), canvasPosition);
    }

    static Tween Fly(Node prop, Vector2 canvasTarget, float delay) =>
        Tween
            .Position(prop, canvasTarget, FlightSeconds)
            .After(delay)
            .Eased(Ease.In)
            .OnStart(() => prop.Get<Animator>()!.Play("Fly"))
            .Then(() =>
            {
                AudioController.Instance.PlaySfx(collectibleAudioClip);
                prop.Destroy();
            });
}
