namespace Quillonmoor.Screens;

/// <summary>The words of the counter, the levels and the locked areas.</summary>
public static class CounterText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("counter", key, arguments);
}
