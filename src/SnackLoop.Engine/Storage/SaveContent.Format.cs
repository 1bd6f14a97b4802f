using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// The file format: one UTF-8 JSON object, each key mapped to <c>{"type":"int","value":5}</c>.
/// </summary>
internal sealed partial class SaveContent
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        // The file is never embedded in a web page; keep "<", ">" and non-ASCII text readable in it.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private ArrayBufferWriter<byte>? _buffer;
    private Utf8JsonWriter? _writer;

    /// <summary>
    /// Serialises every entry. The bytes live in a buffer reused by the next call, so copy them to keep them.
    /// </summary>
    public ReadOnlyMemory<byte> Serialize()
    {
        _buffer ??= new ArrayBufferWriter<byte>();
        _buffer.ResetWrittenCount();
        if (_writer is null)
        {
            _writer = new Utf8JsonWriter(_buffer, WriterOptions);
        }
        else
        {
            _writer.Reset(_buffer);
        }

        _writer.WriteStartObject();
        foreach (var (key, entry) in _entries)
        {
            _writer.WriteStartObject(key);
            _writer.WriteString("type", entry.Type);
            _writer.WritePropertyName("value");
            if (entry.Json is null)
            {
                ScalarCodec.Write(_writer, entry.Scalar);
            }
            else
            {
                _writer.WriteRawValue(entry.Json, skipInputValidation: true);
            }

            _writer.WriteEndObject();
        }

        _writer.WriteEndObject();
        _writer.Flush();
        return _buffer.WrittenMemory;
    }

    /// <summary>Reads content written by <see cref="Serialize"/>; a leading UTF-8 byte order mark is allowed.</summary>
    /// <exception cref="SaveFormatException">The bytes are not in the save format.</exception>
    public static SaveContent Parse(byte[] bytes)
    {
        var json = bytes.AsMemory(bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0);
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new SaveFormatException($"Save content must be a JSON object of keys, not {root.ValueKind}.");
            }

            var content = new SaveContent();
            foreach (var property in root.EnumerateObject())
            {
                content._entries[property.Name] = ParseEntry(property.Name, property.Value);
            }

            return content;
        }
        catch (JsonException ex)
        {
            throw new SaveFormatException("Save content is not valid JSON: " + ex.Message, ex);
        }
        catch (InvalidOperationException ex)
        {
            // Thrown when a name or string holds invalid UTF-8 or a lone surrogate.
            throw new SaveFormatException("Save content holds invalid text: " + ex.Message, ex);
        }
    }

    private static SaveEntry ParseEntry(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("type", out var typeElement)
            || typeElement.ValueKind != JsonValueKind.String
            || typeElement.GetString() is not { Length: > 0 } type
            || !element.TryGetProperty("value", out var value))
        {
            throw new SaveFormatException($"Save key '{key}' is not a {{\"type\":…,\"value\":…}} entry.");
        }

        if (!ScalarCodec.IsScalar(type))
        {
            return new SaveEntry(type, null, JsonMarshal.GetRawUtf8Value(value).ToArray());
        }

        return ScalarCodec.TryRead(type, value, out var scalar)
            ? new SaveEntry(type, scalar, null)
            : throw new SaveFormatException(
                $"Save key '{key}' does not hold a valid {type} (found {value.ValueKind}).");
    }
}
