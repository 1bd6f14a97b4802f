using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// A save content's entries and generation as they were at one moment, in the content's own order. Freezing is
/// a copy of references (entries hold immutable scalars or JSON bytes made when they were stored), so a save
/// point costs the frame next to nothing; the JSON and its checksum are made later by whoever writes the file,
/// from any thread, byte for byte as the content itself would have made them at that moment.
/// </summary>
internal sealed class FrozenSaveContent
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        // The file is never embedded in a web page; keep "<", ">" and non-ASCII text readable in it.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly KeyValuePair<string, SaveEntry>[] _entries;
    private readonly long _generation;

    public FrozenSaveContent(ICollection<KeyValuePair<string, SaveEntry>> entries, long generation)
    {
        _entries = new KeyValuePair<string, SaveEntry>[entries.Count];
        entries.CopyTo(_entries, 0);
        _generation = generation;
    }

    /// <summary>The file's bytes in the save format (see <c>SaveContent.Format.cs</c>).</summary>
    public ArrayBufferWriter<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, WriterOptions);
        writer.WriteStartObject();
        foreach (var (key, entry) in _entries)
        {
            writer.WriteStartObject(key);
            writer.WriteString("type", entry.Type);
            writer.WritePropertyName("value");
            if (entry.Json is null)
            {
                ScalarCodec.Write(writer, entry.Scalar);
            }
            else
            {
                writer.WriteRawValue(entry.Json, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        writer.WriteNumber(SaveContent.GenerationMember, _generation);
        writer.Flush();
        writer.WriteString(SaveContent.ChecksumMember, SaveContent.Checksum(buffer.WrittenSpan));
        writer.WriteEndObject();
        writer.Flush();
        return buffer;
    }
}
