using System.Buffers.Binary;
using System.Text;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared library: the local symbols too, which the
/// dynamic table leaves out. raylib builds its window library in without exporting it, but keeps the table.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTableType = 2;
    private const int SymbolSize = 24;

    /// <summary>
    /// The offsets from the library's load address of <paramref name="names"/> in the file at
    /// <paramref name="path"/>; names that are missing (or a file that is not such a library) are left out.
    /// </summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var file = File.ReadAllBytes(path);
        if (file.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x7F454C46 || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sections = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28)));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.AsSpan(sections + (i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType)
            {
                continue;
            }

            var strings = file.AsSpan(sections + ((int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * sectionSize));
            var stringsStart = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]));
            var start = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]));
            var size = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
            for (var at = start; at + SymbolSize <= start + size; at += SymbolSize)
            {
                var symbol = file.AsSpan(at, SymbolSize);
                var name = NameAt(file, stringsStart + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0 && names.Contains(name))
                {
                    found[name] = value;
                }
            }
        }

        return found;
    }

    private static string NameAt(byte[] file, int start)
    {
        var end = Array.IndexOf(file, (byte)0, start);
        return end < 0 ? string.Empty : Encoding.ASCII.GetString(file, start, end - start);
    }
}
