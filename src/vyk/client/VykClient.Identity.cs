namespace Vyk;

// What the backend is told about this installation and the partners' clients in it.
public abstract partial class VykClient
{
    const string InstallChannelKey = "vyk_install_channel";
    const int retryAdjustNum = 5;
    const int adjustInvokeTime = 30;

    string installChannel = "";
    string userClassify = "";
    string vykId = "";
    Func<string?>? getAdjustIdFunc;
    Action<Action<string?>>? getAdjustIdFunc2;
    int retryAdjustCount;
    bool isReadingAdjustId;
    bool isVykIdSent;

    public string GetInstallChannel()
    {
        if (installChannel.Length == 0)
            installChannel = Prefs.GetString(InstallChannelKey);
        return installChannel;
    }

    public void SetInstallChannel(string? channel)
    {
        if (string.IsNullOrEmpty(channel))
            return;
        installChannel = channel;
        Prefs.SetString(InstallChannelKey, channel);
        if (IsLoggedIn)
            VykUser.UpdateInstallChannel(channel, userClassify);
    }

    public void SetUserClassify(string userClass)
    {
        if (userClassify.Length > 0)
            LogError("UserClassify is set only once");
        else
            userClassify = userClass;
    }

    /// <summary>
    /// Hands over a way to read the attribution id, which takes its client a while to learn. The id is looked for by
    /// one round of reads at a time and sent once in a run, however often a getter is handed over.
    /// </summary>
    public void SetFunctionGetAdjustId(Func<string?> getter)
    {
        getAdjustIdFunc = getter;
        StartReadingAdjustId();
    }

    public void SetFunctionGetAdjustId(Action<Action<string?>> getter)
    {
        getAdjustIdFunc2 = getter;
        StartReadingAdjustId();
    }

    public string GetVykId() => vykId.Length > 0 ? vykId : GetAdjustId();

    public string GetAdjustId()
    {
        try
        {
            return getAdjustIdFunc?.Invoke() ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Sends the attribution id as a user property, or comes back for it later.</summary>
    public void InvokeGetAdjustId()
    {
        if (GetVykId() is { Length: > 0 } id)
            TrySend(id);
        else if (getAdjustIdFunc2 is null)
            Retry();
        else
            getAdjustIdFunc2(answer =>
            {
                vykId = answer ?? "";
                if (vykId.Length == 0 || !TrySend(vykId))
                    Retry();
            });

        bool TrySend(string attributionId)
        {
            isReadingAdjustId = false;
            if (IsLoggedIn && !isVykIdSent)
            {
                isVykIdSent = true;
                VykUser.SetUserProperties([new Property(PropertyPreset.vykid, attributionId)]);
            }
            return IsLoggedIn;
        }

        void Retry()
        {
            isReadingAdjustId = ++retryAdjustCount <= retryAdjustNum;
            if (isReadingAdjustId)
                After(adjustInvokeTime, InvokeGetAdjustId);
        }
    }

    void StartReadingAdjustId()
    {
        if (isReadingAdjustId || isVykIdSent)
            return;
        isReadingAdjustId = true;
        After(adjustInvokeTime, InvokeGetAdjustId);
    }

    public void SetFirebaseInfo(string version) => sdkVersion.firebaseSdk = version;

    public void SetAdjustInfo(AdjustInfo info)
    {
        sdkVersion.adjustSdk = info.sdkVersion;
        appInfo.SetAdjustInfo(info);
    }

    public void SetIronSourceInfo(IronSourceInfo info)
    {
        sdkVersion.ironSourceSdk = info.sdkVersion;
        appInfo.SetIronSourceInfo(info);
    }

    public void SetMAXInfo(MAXInfo info)
    {
        sdkVersion.maxSdk = info.sdkVersion;
        appInfo.SetMAXInfo(info);
    }

    public void SetAdmobInfo(AdmobInfo info, string version)
    {
        sdkVersion.admobSdk = version;
        appInfo.SetAdmobInfo(info);
    }

    public void SetFacebookInfo(FacebookInfo info, string version)
    {
        sdkVersion.facebookSdk = version;
        appInfo.SetFacebookInfo(info);
    }

    /// <summary>Sends the tester report, from a test account only.</summary>
    public void SendAppInfo()
    {
        if (isTest)
            VykTester.SendAppInfo(appInfo);
    }
}
