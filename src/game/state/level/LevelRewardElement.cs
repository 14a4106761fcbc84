namespace Quillonmoor.State;

/// <summary>A place in the chest's rows, and the reward that rises to it out of the chest.</summary>
public sealed class LevelRewardElement : Behaviour
{
    const float Side = 220;
    const float RiseSeconds = 1;
    const float RiseDelay = 0.05f;

    readonly Node iconRoot = Ui.Group(Side, Side).Hidden();
    readonly Vector2 iconSpawnPos;

    LevelRewardElement(KeyValue reward, Vector2 iconSpawnPos)
    {
        this.iconSpawnPos = iconSpawnPos;
        Card = RewardElement.Spawn(reward, iconRoot, Side);
    }

    public RewardElement Card { get; }

    /// <param name="iconSpawnPos">A world position.</param>
    public static LevelRewardElement Spawn(KeyValue reward, Node parent, Vector2 iconSpawnPos)
    {
        var element = new LevelRewardElement(reward, iconSpawnPos);
        parent.Add(Ui.Group(Side, Side, element.iconRoot).Named(nameof(LevelRewardElement)).With(element));
        return element;
    }

    // The rows are laid out only at the end of the first frame.
    protected override void OnStart() => NextFrame().OnCompleted(Rise);

    void Rise()
    {
        iconRoot.WorldPosition = iconSpawnPos;
        iconRoot.Scaled(0).Active = true;
        Tween.Position(iconRoot, Vector2.Zero, RiseSeconds).After(RiseDelay).Eased(Ease.InOut).InRealTime();
        Tween
            .Scale(iconRoot, Vector2.One, RiseSeconds * 0.7f)
            .After(RiseSeconds * 0.3f)
            .Eased(Ease.OutBack)
            .InRealTime();
    }
}
