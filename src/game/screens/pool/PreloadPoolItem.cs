namespace Quorrelin.Tools;

/// <summary>Readies one pooled copy of a template when its scene starts.</summary>
public sealed class PreloadPoolItem(Template item) : Behaviour
{
    protected override void OnStart() => SmartPool.Instance.Preload(item, 1);
}
