using System.Text.Json;
using System.Text.Json.Serialization;

namespace SnackLoop.Engine.Storage;

/// <summary>Keeps the date-times inside saved records exact, in the same form as a saved date-time value.</summary>
internal sealed class ExactDateTimeConverter : JsonConverter<DateTime>
{
    /// <inheritdoc />
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var document = JsonDocument.ParseValue(ref reader);
        return DateTimeJson.TryRead(document.RootElement, out var value)
            ? value
            : throw new JsonException(
                "A date-time must be {\"ticks\":<100-ns ticks>,\"kind\":\"Utc|Local|Unspecified\"}.");
    }

    /// <inheritdoc />
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        DateTimeJson.Write(writer, value);
}
