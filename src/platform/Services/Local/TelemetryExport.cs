using System.Text.Json;

namespace HairSalon.Platform.Services.Local;

/// <summary>
/// The stored events as newline-delimited JSON in the layout analytics warehouses load: one object a line with
/// "event_date", "event_timestamp" (microseconds), "event_name", "event_params" (key and a typed value; ours are
/// all text) and "user_pseudo_id".
/// </summary>
public static class TelemetryExport
{
    /// <returns>The number of events written.</returns>
    public static int Write(TextWriter output, IEnumerable<StoredEvent> events, string userPseudoId)
    {
        int count = 0;
        using var buffer = new MemoryStream();
        foreach (var e in events)
        {
            buffer.SetLength(0);
            using (var json = new Utf8JsonWriter(buffer))
            {
                json.WriteStartObject();
                json.WriteString("event_date", e.EventDate);
                json.WriteNumber("event_timestamp", e.TimestampMicros);
                json.WriteString("event_name", e.Name);
                json.WriteStartArray("event_params");
                foreach (var p in e.Parameters)
                {
                    json.WriteStartObject();
                    json.WriteString("key", p.Name);
                    json.WriteStartObject("value");
                    json.WriteString("string_value", p.Value);
                    json.WriteEndObject();
                    json.WriteEndObject();
                }
                json.WriteEndArray();
                json.WriteString("user_pseudo_id", userPseudoId);
                json.WriteEndObject();
            }
            output.Write(System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length));
            output.Write('\n');
            count++;
        }
        return count;
    }
}
