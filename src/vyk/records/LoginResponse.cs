namespace Vyk.Models;

/// <summary>The backend's answer to a login. Instants are UTC ticks.</summary>
public sealed class LoginResponse
{
    /// <summary>Empty when the login failed.</summary>
    public string accessToken = "";
    public long utcTime;
    public string userId = "";
    public int logBatchSize;
    public int delayTimeSendScore;
    public int delaySendTimePlay;
    public bool isTest;
    public bool isNew;
    public bool allowTracking;

    /// <summary>When the account was made; zero or less when unknown.</summary>
    public long createdAt;
}
