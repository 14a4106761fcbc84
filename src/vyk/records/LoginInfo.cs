using Vyk.Utilities;

namespace Vyk;

/// <summary>The snapshot of the device and the application that is sent with every login.</summary>
public sealed class LoginInfo
{
    public const int AndroidOs = 1;
    public const int IosOs = 2;
    public const int BrowserOs = 3;

    public string appId = "";
    public string deviceId = "";
    public string version = "";
    public int os;
    public string pkName = "";
    public string sdkVersion = VykClient.GetVykSDKVersion();
    public string deviceName = "";
    public string deviceModel = "";
    public string deviceType = "";
    public string operatingSystemFamily = "";
    public string processorType = "";
    public int processorCount;
    public int systemMemorySize;
    public string userClassify = "";

    /// <summary>UTC ticks of the device's clock when the record was built.</summary>
    public long loginDate;
    public string countryCode = "";
    public string installChannel = "";
    public string utcOffset = "";

    /// <summary>An empty record, for a decoder to fill.</summary>
    public LoginInfo() { }

    public LoginInfo(string appId)
        : this(appId, PlatformCode) { }

    public LoginInfo(string appId, int os)
    {
        var device = Run.Current.Device;
        utcOffset = Utils.GetUtcOffsetString();
        loginDate = Run.Current.UtcNow.Ticks;
        this.appId = appId.Trim();
        deviceId = device.Id;
        deviceName = ReadOr("", () => device.Name);
        deviceType = device.Type;
        deviceModel = ReadOr("", () => device.Model);
        operatingSystemFamily = device.OperatingSystemFamily;
        processorType = ReadOr("", () => device.Processor);
        processorCount = ReadOr(0, () => device.ProcessorCount);
        systemMemorySize = ReadOr(0, () => device.MemoryMegabytes);
        version = device.AppVersion;
        this.os = os;
        pkName = os == BrowserOs ? "" : Utils.ApplicationId;
    }

    public bool IsValid() => appId.Length > 0 && deviceId.Length > 0 && version.Length > 0;

    static int PlatformCode =>
        Run.Current.Options.Platform switch
        {
            PlatformKind.Ios => IosOs,
            PlatformKind.Browser => BrowserOs,
            _ => AndroidOs,
        };

    /// <summary>A detail that the system will not give up is no reason to go without a login.</summary>
    static T ReadOr<T>(T fallback, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
