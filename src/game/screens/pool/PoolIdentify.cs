namespace Quorrelin.Tools;

/// <summary>Marks a node as a copy from a pool.</summary>
public sealed class PoolIdentify(Pool pool) : Behaviour
{
    public Pool pool { get; } = pool;
}
