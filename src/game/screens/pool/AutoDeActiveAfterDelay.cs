namespace Quorrelin.Tools;

/// <summary>Returns its node to the pool some seconds of game time after each activation.</summary>
public sealed class AutoDeActiveAfterDelay(float delay) : Behaviour
{
    protected override void OnEnable() => After(delay, () => SmartPool.Instance.Despawn(Node));
}
