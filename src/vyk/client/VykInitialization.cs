/*
 * Builds the library's object from the stored settings, then lets it fetch its configuration and
 * log in as a second step, which does nothing unless the first ran to its end in the same run.
 */
using Vyk.Utilities;

namespace Vyk;

/// <summary>The library's start-up hooks.</summary>
public static class VykInitialization
{
    /// <summary>
    /// A null result is not kept, so the next read tries to load again.
    /// </summary>
    public static VykSettings? VykSettings => State._vykSettings ??= VykSettings.LoadSettings();

    static Progress State => Run.Current.Local<Progress>();

    /// <summary>Before the first scene: makes the library's object, unless the settings keep the library off.</summary>
    public static void LoadSettings()
    {
        if (VykSettings is not { } settings)
        {
            LogUtil.LogError("Vyk Setting is not created");
            return;
        }
        if (settings.appId.Length == 0)
        {
            LogUtil.LogError("Vyk AppId is null or empty");
            return;
        }
        State.autoInit = settings.autoInit;
        var core = VykCore.Create("VykObject");
        core.SetAppId(settings.appId);
        core.SetLogRuntime(settings.logRuntime);
        // Zero or less leaves the client's own 2 seconds in place.
        core.SetRequestTimeOut(settings.requestTimeOut);
        core.SetBackgroundInterval(settings.backgroundInterval);
        core.SetBackgroundIntervalMax(settings.backgroundIntervalMax);
        core.SetFirebaseInfo(settings.firebaseSDKVersion);
        // Takes the place even from a live client, which OnCreate would leave there.
        VykClient.SetInstance(core);
        State._initialized = true;
    }

    /// <summary>Once the first scene's objects exist.</summary>
    public static void OnRuntimeInitialized() => GetVykConfig();

    public static void GetVykConfig()
    {
        // Without this check, reading Instance when no core exists would log an error and create a
        // decoy.
        if (State is { _initialized: true, autoInit: true })
            VykCore.Instance.GetConfigAndInit();
    }

    sealed class Progress
    {
        public bool _initialized;
        public bool autoInit;
        public VykSettings? _vykSettings;
    }
}
