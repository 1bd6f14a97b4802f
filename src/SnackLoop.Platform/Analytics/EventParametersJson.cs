/*
 * Turns a parameter sequence into UTF-8 JSON in memory and decodes it to text, picking each
 * value's JSON form from its runtime type.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SnackLoop.Platform.Analytics;

/// <summary>Writes event parameters as one JSON object: text as strings, numbers and bools as themselves.</summary>
internal static class EventParametersJson
{
    /// <summary>
    /// Leaves characters such as é, &lt; and &amp; readable; quotes and backslashes are still
    /// escaped.
    /// </summary>
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The JSON object text, or null when there are no parameters.</summary>
    public static string? Write(IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        // Only null gives null; an empty sequence gives "{}".
        if (parameters is null)
        {
            return null;
        }

        var buffer = new ArrayBufferWriter<byte>();
        // The block ends before the buffer is read because disposing the writer flushes its
        // pending bytes.
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in parameters)
            {
                // Keys keep their order, and a repeated key is written twice.
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            case int or long or short or byte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // Kept apart from double so 0.1f is written as 0.1, not 0.10000000149011612. NaN and
            // infinities, which WriteNumberValue rejects, fall to the default as strings.
            case float f when float.IsFinite(f):
                writer.WriteNumberValue(f);
                break;
            case double d when double.IsFinite(d):
                writer.WriteNumberValue(d);
                break;
            // Other types become invariant-culture strings: decimal 1.5m gives "1.5", in quotes.
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
