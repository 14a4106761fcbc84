namespace Quillonmoor.Online;

/// <summary>The words of signing in and out.</summary>
public static class AccountText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("account", key, arguments);
}
