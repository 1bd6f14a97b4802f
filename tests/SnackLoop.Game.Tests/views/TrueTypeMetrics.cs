/*
 * Measures text from a TrueType file without opening a window. BoldSans asks fc-match for the
 * font's path and builds the object, whose constructor finds the tables first, because every later
 * read starts from their offsets, and then loads the advance widths and the character map.
 * MeasureWidth goes from character to glyph to advance and scales the sum from font units to the
 * font size. Numbers in the file are big-endian.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Tests.Views;

/// <summary>
/// The widths of the font the window draws with, read straight from its TrueType file (advance widths through
/// the character map), so layout checks measure labels as the player sees them without opening a window.
/// Lines are 1.2 em apart, as the window spaces them.
/// </summary>
internal sealed class TrueTypeMetrics : IFontMetrics
{
    private const float LineSpacing = 1.2f;

    /// <summary>
    /// Code point to glyph index. A character that is missing here counts as glyph 0, the font's
    /// missing-glyph shape.
    /// </summary>
    private readonly Dictionary<int, int> _glyphOf = [];
    private readonly ushort[] _advances;
    private readonly float _unitsPerEm;

    private TrueTypeMetrics(byte[] font)
    {
        var tables = Tables(font);
        var head = tables["head"];
        _unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(head + 18));
        var metricsCount = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["hhea"] + 34));
        _advances = new ushort[metricsCount];
        for (var i = 0; i < metricsCount; i++)
        {
            // Each record has four bytes, the advance and then the left side bearing, of which
            // only the advance is read.
            _advances[i] = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["hmtx"] + (i * 4)));
        }

        ReadCharacterMap(font, tables["cmap"]);
    }

    /// <summary>The window's bold sans, as the game finds it; null where the machine has none.</summary>
    public static TrueTypeMetrics? BoldSans()
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "-f", "%{file}", "sans:bold" })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start);
        // Output is read to its end before the wait, since a process blocked on a full pipe would
        // never exit.
        var path = process?.StandardOutput.ReadToEnd().Trim();
        process?.WaitForExit();
        return path is { Length: > 0 } && File.Exists(path) && path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
            ? new TrueTypeMetrics(File.ReadAllBytes(path))
            : null;
    }

    public float MeasureWidth(string text, float fontSize)
    {
        var widest = 0f;
        var width = 0f;
        // Walking runes rather than chars makes a surrogate pair count as one character.
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                continue;
            }

            var glyph = _glyphOf.GetValueOrDefault(rune.Value);
            // Glyphs past the end of the table share its last advance, as in fonts that store the
            // repeated width of a monospaced run once.
            width += _advances[Math.Min(glyph, _advances.Length - 1)];
        }

        // The last line has no newline to close it, so it is compared here. With 2048 units per
        // em, a sum of 1024 at size 20 gives 10.
        return MathF.Max(widest, width) * fontSize / _unitsPerEm;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    private static Dictionary<string, int> Tables(byte[] font)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // The directory starts after a 12-byte header with 16 bytes per table, so the second
            // record is at 28. Its offset field counts from the start of the file.
            var record = 12 + (i * 16);
            var tag = System.Text.Encoding.ASCII.GetString(font, record, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
        }

        return tables;
    }

    // The Unicode character map of format 4 (the basic plane), where every Latin letter and sign of the game is.
    private void ReadCharacterMap(byte[] font, int cmap)
    {
        var subtables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + (i * 8);
            // Subtable offsets count from the start of the cmap table, not of the file.
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4));
            if (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(offset)) != 4)
            {
                continue;
            }

            var segments = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(offset + 6)) / 2;
            var ends = offset + 14;
            // The extra 2 skips a padding word between the end codes and the start codes. With two
            // segments the ends are at 14, the starts at 20, the deltas at 24 and the range
            // offsets at 28.
            var starts = ends + (segments * 2) + 2;
            var deltas = starts + (segments * 2);
            var rangeOffsets = deltas + (segments * 2);
            for (var s = 0; s < segments; s++)
            {
                int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
                var end = U16(ends + (s * 2));
                var first = U16(starts + (s * 2));
                var delta = (short)U16(deltas + (s * 2));
                var rangeOffset = U16(rangeOffsets + (s * 2));
                // 0xFFFF belongs to the segment that closes the map and is no character.
                for (var c = first; c <= end && c != 0xFFFF; c++)
                {
                    // Without a range offset the delta gives the glyph directly, modulo 65536:
                    // character 65 with delta -29 is glyph 36. Otherwise the offset counts from
                    // its own position in the file to a glyph array.
                    var glyph = rangeOffset == 0
                        ? (c + delta) & 0xFFFF
                        : U16(rangeOffsets + (s * 2) + rangeOffset + ((c - first) * 2));
                    // A zero from the glyph array means no glyph, so the delta must not turn it
                    // into one.
                    if (glyph != 0 && rangeOffset != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }

                    _glyphOf.TryAdd(c, glyph);
                }
            }

            // The first format 4 subtable is enough; later ones are not read.
            return;
        }
    }
}
