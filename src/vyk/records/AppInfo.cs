namespace Vyk;

/// <summary>The tester report: how this build is set up with each partner.</summary>
public sealed class AppInfo : ISerializableObject
{
    public AdjustInfo adjustInfo = new();
    public IronSourceInfo ironSourceInfo = new();
    public MAXInfo maxInfo = new();
    public AdmobInfo admobInfo = new();
    public FacebookInfo facebookInfo = new();
    public string packageName = "";
    public string keyhash = "";

    public void SetAdjustInfo(AdjustInfo info) => adjustInfo = info;

    public void SetIronSourceInfo(IronSourceInfo info) => ironSourceInfo = info;

    public void SetMAXInfo(MAXInfo info) => maxInfo = info;

    public void SetAdmobInfo(AdmobInfo info) => admobInfo = info;

    public void SetFacebookInfo(FacebookInfo info) => facebookInfo = info;
}

public sealed class AdjustInfo(string appTokenKey = "", string environment = "", string sdkVersion = "")
{
    public string appTokenKey = appTokenKey.Trim();
    public string environment = environment;
    public string sdkVersion = sdkVersion.Trim();
}

public sealed class IronSourceInfo(string appKey = "", string sdkVersion = "")
{
    public string appKey = appKey.Trim();
    public string sdkVersion = sdkVersion.Trim();
}

public sealed class FacebookInfo(string appId = "", string clientToken = "")
{
    public string appId = appId;
    public string clientToken = clientToken;
}
