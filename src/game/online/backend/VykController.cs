using Vyk;

namespace Quillonmoor.Online;

/// <summary>Has the library fetch its remote settings and follow their environment, without starting a session.</summary>
public sealed class VykController : Singleton<VykController>
{
    protected override void OnStart() =>
        VykCore.Instance.GetConfig(config => VykCore.Instance.SetEnvironment(config.environment));
}
