namespace Vyk;

/// <summary>
/// Says when the next login may leave. Logins that come to nothing, because they fail or because the backend refuses
/// the token they brought, push the next one ever further off, up to about a minute; a login that succeeds, and a
/// token that the backend takes, bring them close again.
/// </summary>
sealed class LoginPacer
{
    /// <summary>The wait after one failed login; each further failure doubles it.</summary>
    public const double FirstDelaySeconds = 10;
    public const double LongestDelaySeconds = 60;

    int failedLogins;
    int refusedSessions;
    bool isRefusalCounted;
    double notBefore = double.NegativeInfinity;

    /// <summary>Whether the last login failed.</summary>
    public bool IsFailing => failedLogins > 0;

    /// <summary>Seconds from now until a login may leave.</summary>
    public double WaitFrom(double now) => Math.Max(0, notBefore - now);

    public void Failed(double now)
    {
        failedLogins++;
        HoldOff(now);
    }

    public void Succeeded()
    {
        failedLogins = 0;
        isRefusalCounted = false;
    }

    /// <summary>Each session counts once, however many of its requests were refused.</summary>
    public void Refused(double now)
    {
        if (isRefusalCounted)
            return;
        isRefusalCounted = true;
        refusedSessions++;
        HoldOff(now);
    }

    public void Accepted()
    {
        refusedSessions = 0;
        isRefusalCounted = false;
    }

    void HoldOff(double now)
    {
        // The first refused session gets its new login at once: tokens do run out.
        int fruitless = failedLogins + Math.Max(0, refusedSessions - 1);
        if (fruitless > 0)
            notBefore = now + Math.Min(FirstDelaySeconds * Math.Pow(2, fruitless - 1), LongestDelaySeconds);
    }
}
