namespace Quorrelin.Tools;

/// <summary>Returns a particle node, or its parent, to the pool once the last particle has died.</summary>
public sealed class AutoDespawnParticle(bool isGotParrent = false) : AutoDeactiveParticle(isGotParrent)
{
    protected override void Retire(Node node) => SmartPool.Instance.Despawn(node);
}
