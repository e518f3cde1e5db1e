/*
 * Builds each event in memory as one JSON object with its UTC time, name and parameters, then
 * appends it to the file as a single line.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Mossgate.Platform;

/// <summary>Analytics events as JSON lines in a bounded file of the data folder; with no folder they are dropped.</summary>
public sealed class AnalyticsFile(string? dataFolder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedFile? file = dataFolder == null ? null : new(Path.Combine(dataFolder, FileName));

    public void Send(string eventName, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        if (file == null) return;

        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in parameters)
            {
                // Only an int stays a number: 3 is written as 3, but 3L as the text "3". A null
                // value becomes a JSON null.
                if (value is int number) json.WriteNumber(name, number);
                else json.WriteString(name, value?.ToString());
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
