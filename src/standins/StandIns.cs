namespace Quillonmoor.Standins;

/// <summary>Local stand-ins for the outside services. They keep their state as plain files in the services folder.</summary>
public static class StandIns
{
    public static void Install(Run run)
    {
        run.Services.Set<INativePreferences>(new LocalNativePreferences(run.ServicesDir));
        run.Services.Set<IRemoteConfig>(new LocalRemoteConfig(run));
        run.Services.Set<IAnalytics>(new LocalAnalytics(run));
        run.Services.Set<IAttribution>(new LocalAttribution(run));
        run.Services.Set<ISigningCertificate>(new LocalSigningCertificate(run));
        run.Services.Set<IVideoDecoder>(new FfmpegVideoDecoder());
        run.Services.Set<ILocalNotifications>(new LocalNotifications(run));
        Network.Install(run);
        AdvertSupply.Install(run);
        AccountServices.Install(run);
    }
}
