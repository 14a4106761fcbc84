using System.Text.Json.Nodes;

namespace Quillonmoor.Standins;

/// <summary>A bounded file in the services folder with one time-stamped JSON object a line.</summary>
public sealed class JsonLines(Run run, string fileName)
{
    readonly BoundedLog file = new(Path.Combine(run.ServicesDir, fileName));

    public void Append(JsonObject record)
    {
        record.Insert(0, "time", run.UtcNow);
        file.Append(record.ToJsonString());
    }
}
