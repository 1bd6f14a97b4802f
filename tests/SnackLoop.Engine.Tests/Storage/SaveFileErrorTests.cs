/*
 * Covers what a save file does with requests and bytes it cannot accept: reading a key as another
 * type, reading an absent key, and loading malformed raw bytes. A refused call must throw
 * SaveFormatException and leave the content byte for byte as it was, so these tests take
 * GetRawBytes before the call and compare it afterwards. An absent key is no error and gives the
 * default silently. Two further tests mark what must still be accepted: a byte order mark, and a
 * record whose type name is unknown.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

public sealed class SaveFileErrorTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>Saves one type and reads it as another; the exact type is required, no widening.</summary>
    public static TheoryData<string, Action<SaveFile>, Action<SaveFile>, string, string> Mismatches() => new()
    {
        { "long as float", f => f.Save("k", 7L), f => f.Load<float>("k"), "long", "float" },
        { "int as bool", f => f.Save("k", 1), f => f.Load<bool>("k"), "int", "bool" },
        { "int as long", f => f.Save("k", 1), f => f.Load("k", 5L), "int", "long" },
        { "float as double", f => f.Save("k", 1f), f => f.Load<double>("k"), "float", "double" },
        { "string as int", f => f.Save("k", "5"), f => f.Load<int>("k"), "string", "int" },
        {
            "list as array", f => f.Save("k", new List<string> { "a" }), f => f.Load<string[]>("k"),
            "List<string>", "string[]"
        },
        {
            "record as another record", f => f.Save("k", new GridPoint()), f => f.Load<SessionRecord>("k"),
            "SnackLoop.Engine.Tests.Storage.GridPoint", "SnackLoop.Engine.Tests.Storage.SessionRecord"
        },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void Reading_as_another_type_throws_with_key_and_types_and_keeps_the_value(
        string name, Action<SaveFile> save, Action<SaveFile> loadAsOther, string stored, string requested)
    {
        var file = SaveFile.Open(_folder.PathOf(name));
        save(file);
        var before = file.GetRawBytes();

        // The failing read must not change the entry either, which the comparison with the earlier
        // bytes shows below.
        var error = Assert.Throws<SaveFormatException>(() => loadAsOther(file));

        // The exception carries the type names as the file spells them, such as "long" or
        // "List<string>" for built-in types and the full name with its namespace for records.
        Assert.Equal(("k", stored, requested), (error.Key, error.StoredType, error.RequestedType));
        Assert.Contains("'k'", error.Message, StringComparison.Ordinal);
        Assert.Equal(before, file.GetRawBytes());
    }

    [Fact]
    public void Absent_key_gives_the_default_without_a_message()
    {
        using var log = new CaptureLogSink();
        var file = SaveFile.Open(_folder.PathOf("fresh.json"));

        Assert.False(file.HasKey("coins"));
        Assert.Equal(5, file.Load("coins", 5));
        Assert.Equal(0, file.Load<int>("coins"));
        // With no default passed, the type's own default comes back: 0 for an int, the earliest
        // date for a DateTime, null for a list.
        Assert.Equal(default, file.Load<DateTime>("day"));
        Assert.Null(file.Load<List<string>>("keys"));
        Assert.Empty(file.Keys);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [MemberData(nameof(MalformedSaveContent.Cases), MemberType = typeof(MalformedSaveContent))]
    public void Malformed_raw_bytes_throw_and_leave_the_content_unchanged(MalformedSaveContent bad)
    {
        var file = SaveFile.Open(_folder.PathOf("save.json"));
        // A known value is put in first, so that a load which cleared or half replaced the content
        // before failing would show.
        file.Save("coins", 12L);
        var before = file.GetRawBytes();

        Assert.Throws<SaveFormatException>(() => file.LoadRawBytes(bad.Bytes));

        Assert.Equal(before, file.GetRawBytes());
        Assert.Equal(12L, file.Load<long>("coins"));
    }

    [Fact]
    public void Raw_bytes_with_a_byte_order_mark_are_accepted()
    {
        var file = SaveFile.Open(_folder.PathOf("save.json"));

        // The three leading bytes are the UTF-8 byte order mark, which is not part of JSON itself
        // and has to be skipped before parsing.
        file.LoadRawBytes([0xEF, 0xBB, 0xBF, .. MalformedSaveContent.Utf8("""{"a":{"type":"int","value":4}}""")]);

        Assert.Equal(4, file.Load<int>("a"));
    }

    [Fact]
    public void A_record_of_a_type_this_run_does_not_know_survives_a_load_and_sync_unchanged()
    {
        // No type of this name exists here, so the entry can only be carried along as JSON, nested
        // null included.
        const string Foreign = """{"gift":{"type":"Later.Gift","value":{"a":[1,{"b":null}]}}}""";
        var path = _folder.PathOf("save.json");
        var file = SaveFile.Open(path);
        file.LoadRawBytes(MalformedSaveContent.Utf8(Foreign));
        file.Sync();

        // The closing brace is cut off with [..^1] because the sync adds its own "#generation"
        // entry after the last key. All text before that point must be the same as what was
        // loaded.
        Assert.StartsWith(Foreign[..^1] + ",\"#generation\"", File.ReadAllText(path), StringComparison.Ordinal);
        file.LoadRawBytes(File.ReadAllBytes(path));
        // The added "#generation" entry is read back with the rest of the file but is not listed
        // among the keys.
        Assert.Equal(["gift"], file.Keys);
    }
}
