namespace Quorrelin.Tools;

/// <summary>Deactivates a particle node, or its parent, once the last particle has died.</summary>
public class AutoDeactiveParticle(bool isGotParrent = false) : Behaviour
{
    Particles ps = null!;

    protected override void OnStart() => ps = Node.Get<Particles>()!;

    protected override void OnFrame()
    {
        if (!ps.IsAlive)
            Retire(isGotParrent ? Node.Parent! : Node);
    }

    protected virtual void Retire(Node node) => node.Active = false;
}
