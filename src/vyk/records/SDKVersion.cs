namespace Vyk;

/// <summary>The version report: which version of each partner's client this build carries.</summary>
public sealed record SDKVersion : ISerializableObject
{
    public string vykSdk = "";
    public string adjustSdk = "";
    public string ironSourceSdk = "";
    public string maxSdk = "";
    public string admobSdk = "";
    public string firebaseSdk = "";
    public string facebookSdk = "";

    /// <summary>The engine's version, under the key that the backend reads it from.</summary>
    public string unityVersion = typeof(Run).Assembly.GetName().Version!.ToString(3);
}
