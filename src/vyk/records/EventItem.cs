using System.Text.Json.Serialization;
using Vyk.Models;

namespace Vyk;

/// <summary>One analytics event, as it is queued, sent and kept in event files.</summary>
[method: JsonConstructor]
public sealed class EventItem(string? eventName, List<Parameter>? parameters)
{
    public string? eventName = eventName;
    public List<Parameter>? parameters = parameters;

    public EventItem(string eventName)
        : this(eventName, []) { }

    /// <summary>Appends the parameter, dropping an earlier one of the same name.</summary>
    public void AddParameter(Parameter parameter)
    {
        parameters ??= [];
        int earlier = parameters.FindIndex(p => p.name == parameter.name);
        if (earlier >= 0)
            parameters.RemoveAt(earlier);
        parameters.Add(parameter);
    }
}
