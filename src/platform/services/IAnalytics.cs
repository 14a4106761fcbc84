namespace Quillonmoor.Platform;

/// <summary>The analytics service. Queuing and delivery are its own business.</summary>
public interface IAnalytics
{
    /// <summary>Each value is a text, a whole number or a real number.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}
