using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// The file format: one UTF-8 JSON object, each key mapped to <c>{"type":"int","value":5}</c>, then the
/// reserved members <c>"#generation"</c> (the save point the content belongs to) and <c>"#sha256"</c>, the
/// first 16 hex digits of the SHA-256 of every byte before it, so a flipped bit anywhere reads as damage
/// instead of as a changed value. Content written before the checksum existed has neither and still reads.
/// A key whose value does not fit its type is dropped alone with a warning; the rest of the content is kept.
/// </summary>
internal sealed partial class SaveContent
{
    /// <summary>The member holding the save point's generation.</summary>
    public const string GenerationMember = "#generation";

    /// <summary>The member holding the checksum of everything before it.</summary>
    public const string ChecksumMember = "#sha256";

    private const int ChecksumDigits = 16;
    private const char ReservedMark = '#';

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The entries as they are now, to be serialised later on any thread.</summary>
    public FrozenSaveContent Freeze() => new(_entries, Generation);

    /// <summary>Reads content written by <see cref="FrozenSaveContent.Serialize"/>; a leading UTF-8 byte order mark is allowed.</summary>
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
            var stamped = false;
            var summed = false;
            foreach (var property in root.EnumerateObject())
            {
                switch (property.Name)
                {
                    case GenerationMember:
                        content.Generation = ReadGeneration(property.Value);
                        stamped = true;
                        break;
                    case ChecksumMember:
                        CheckSum(json.Span, property.Value);
                        summed = true;
                        break;
                    case [ReservedMark, ..]:
                        throw new SaveFormatException($"Save content has an unknown member '{property.Name}'.");
                    default:
                        if (ParseEntry(property.Name, property.Value) is { } entry)
                        {
                            content._entries[property.Name] = entry;
                        }

                        break;
                }
            }

            // Content stamped with a save point always carries its checksum: one without it lost it to damage.
            return stamped && !summed
                ? throw new SaveFormatException("Save content has lost its checksum (the file is damaged).")
                : content;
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

    private static SaveEntry? ParseEntry(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("type", out var typeElement)
            || typeElement.ValueKind != JsonValueKind.String
            || typeElement.GetString() is not { Length: > 0 } type
            || !element.TryGetProperty("value", out var value))
        {
            return Dropped(key, "it is not a {\"type\":…,\"value\":…} entry");
        }

        if (!ScalarCodec.IsScalar(type))
        {
            return new SaveEntry(type, null, JsonMarshal.GetRawUtf8Value(value).ToArray());
        }

        try
        {
            return ScalarCodec.TryRead(type, value, out var scalar)
                ? new SaveEntry(type, scalar, null)
                : Dropped(key, $"it does not hold a valid {type} (found {value.ValueKind})");
        }
        catch (InvalidOperationException)
        {
            // A string value holding a lone surrogate.
            return Dropped(key, $"it does not hold a valid {type} (invalid text)");
        }
    }

    private static SaveEntry? Dropped(string key, string why)
    {
        Debug.LogWarning($"Save: the key '{key}' was dropped because {why}; the other keys are kept.");
        return null;
    }

    private static long ReadGeneration(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var generation) && generation >= 0
            ? generation
            : throw new SaveFormatException("Save content has a broken generation number.");

    // The checksum covers the bytes before its own member, without the comma that separates it.
    private static void CheckSum(ReadOnlySpan<byte> json, JsonElement element)
    {
        ReadOnlySpan<byte> member = [(byte)'"', .. "#sha256"u8, (byte)'"', (byte)':'];
        var at = json.LastIndexOf(member);
        var covered = at > 0 && json[at - 1] == (byte)',' ? json[..(at - 1)] : json[..Math.Max(at, 0)];
        if (element.ValueKind != JsonValueKind.String || at < 0 || element.GetString() != Checksum(covered))
        {
            throw new SaveFormatException("Save content does not match its checksum (the file is damaged).");
        }
    }

    /// <summary>The checksum of <paramref name="bytes"/> as the format stores it.</summary>
    public static string Checksum(ReadOnlySpan<byte> bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes))[..ChecksumDigits];
}
