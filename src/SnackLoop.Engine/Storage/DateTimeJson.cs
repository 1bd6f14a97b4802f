using System.Text.Json;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// A date-time as <c>{"ticks":…,"kind":"Utc"}</c>: the 100-ns ticks and the kind exactly. An ISO text with an
/// offset would turn a local time into another local time when the time zone changes between runs.
/// </summary>
internal static class DateTimeJson
{
    /// <summary>Writes <paramref name="value"/> as a ticks-and-kind object.</summary>
    public static void Write(Utf8JsonWriter writer, DateTime value)
    {
        writer.WriteStartObject();
        writer.WriteNumber("ticks", value.Ticks);
        writer.WriteString("kind", KindName(value.Kind));
        writer.WriteEndObject();
    }

    /// <summary>Reads a ticks-and-kind object; false when <paramref name="element"/> is not a valid one.</summary>
    public static bool TryRead(JsonElement element, out DateTime value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("ticks", out var ticks)
            || ticks.ValueKind != JsonValueKind.Number
            || !ticks.TryGetInt64(out var t)
            || t < DateTime.MinValue.Ticks
            || t > DateTime.MaxValue.Ticks
            || !element.TryGetProperty("kind", out var kindElement)
            || kindElement.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        DateTimeKind? kind = kindElement.GetString() switch
        {
            "Utc" => DateTimeKind.Utc,
            "Local" => DateTimeKind.Local,
            "Unspecified" => DateTimeKind.Unspecified,
            _ => null,
        };
        if (kind is null)
        {
            return false;
        }

        value = new DateTime(t, kind.Value);
        return true;
    }

    private static string KindName(DateTimeKind kind) => kind switch
    {
        DateTimeKind.Utc => "Utc",
        DateTimeKind.Local => "Local",
        _ => "Unspecified",
    };
}
