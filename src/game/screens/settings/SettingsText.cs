namespace Quillonmoor.Screens;

/// <summary>The words of the settings and of the popups that they open.</summary>
public static class SettingsText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("settings", key, arguments);
}
