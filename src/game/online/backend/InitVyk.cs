using Vyk;

namespace Quillonmoor.Online;

/// <summary>Has the library fetch its remote settings and log in.</summary>
public sealed class InitVyk : Behaviour
{
    protected override void OnStart() => VykCore.Instance.GetConfigAndInit();
}
