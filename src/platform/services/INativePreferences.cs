namespace Quillonmoor.Platform;

/// <summary>The system's own preference store, in which outside services leave values for the game to read.</summary>
public interface INativePreferences
{
    string GetString(string key, string fallback);
}
