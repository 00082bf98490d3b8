using System.Text.Json.Nodes;

namespace Simmerix.Desktop;

/// <summary>Stands in for the outside analytics services: each event is a line of JSON in the data folder.</summary>
public sealed class FileEventLog(DataFolder files) : IEventLog
{
    private readonly CappedFile file = new(files.PathOf("analytics.log"));

    public void Write(string service, string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value;
        file.Append(new JsonObject
        {
            ["time"] = $"{DateTime.UtcNow:s}Z",
            ["service"] = service,
            ["event"] = name,
            ["parameters"] = values
        }.ToCompactText());
    }
}
