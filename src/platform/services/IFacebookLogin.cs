namespace Quillonmoor.Platform;

/// <summary>A client that keeps its own login across runs.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }

    /// <summary>None while logged out.</summary>
    string? AccessToken { get; }

    /// <param name="onGameShown">Hears false when the client covers the game, and true when it has gone.</param>
    void Init(Action onInitComplete, Action<bool> onGameShown);

    void ActivateApp();

    /// <param name="onResult">Hears the error text, if there is one. A cancelled login has none.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string?> onResult);

    void LogOut();
}
