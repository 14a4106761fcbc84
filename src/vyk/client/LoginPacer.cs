namespace Vyk;

/// <summary>
/// Says when the next login may leave. No login leaves sooner than <see cref="FirstDelaySeconds"/> after the one
/// before it, so that no run of refusals, however quick, brings a burst of logins. Logins that come to nothing, because
/// they fail or because the backend refuses the token they brought, push the next one ever further off, up to
/// <see cref="LongestDelaySeconds"/>; a login that succeeds, and a token that the backend takes, bring them close again.
/// </summary>
sealed class LoginPacer
{
    /// <summary>The least time between two logins, and the wait after one failed login; each further failure doubles it.</summary>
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

    /// <summary>A login has gone on the wire.</summary>
    public void Left(double now) => notBefore = Math.Max(notBefore, now + FirstDelaySeconds);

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
        // The first refused session gets its new login as soon as logins may leave: tokens do run out.
        int fruitless = failedLogins + Math.Max(0, refusedSessions - 1);
        if (fruitless > 0)
            notBefore = Math.Max(
                notBefore,
                now + Math.Min(FirstDelaySeconds * Math.Pow(2, fruitless - 1), LongestDelaySeconds)
            );
    }
}
