namespace Quillonmoor.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Values set from afar. Fetched values count once activated, and activated ones outlive the run.</summary>
public interface IRemoteConfig
{
    /// <summary>Whether the online services can be used on this device at all.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    /// <summary>Asks the server, unless the last fetch is younger than the expiration. Fails when it cannot.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>The active value; empty when there is none.</summary>
    string GetString(string key);

    /// <summary>The active value; false when there is none.</summary>
    bool GetBool(string key);

    /// <summary>
    /// Takes the active value of a key out of use, in this run and the next ones: it reads as none, and a later fetch
    /// that brings the same value again does not bring it back. A different value served later counts as usual.
    /// </summary>
    void SetAside(string key);
}
