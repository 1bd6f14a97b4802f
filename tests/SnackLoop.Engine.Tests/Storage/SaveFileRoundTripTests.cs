/*
 * Checks that each supported kind of value comes back exactly as it was saved, both through the
 * disk and through raw bytes. AllCases is the one list of values: the theory saves each value
 * alone, syncs, and reads it with a newly opened SaveFile, while the raw bytes test puts them all
 * into one file and copies it to another. SaveCase hides the type of each value and does the typed
 * save, load and comparison. The remaining tests fix the JSON layout on disk and the independence
 * of stored values from the caller's objects.
 */
using System.Text.Json;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

public sealed class SaveFileRoundTripTests : IDisposable
{
    /// <summary>
    /// A tick is 100 nanoseconds, and this count ends in 8901237 ticks past a whole second. A
    /// format that kept only milliseconds would lose the last 1237 of them and fail the comparison.
    /// </summary>
    private const long OddTicks = 638_512_345_678_901_237;
    private readonly TempFolder _folder = new();

    public static TheoryData<SaveCase> Cases() => new(AllCases());

    /// <summary>
    /// The values sit where a text format tends to lose something: the limits of each number type,
    /// the sign of zero, NaN and infinities, the kind of a date-time, and null beside empty.
    /// SaveCase.Of takes the type from its argument; the two null cases spell it out, because null
    /// has none to infer. Values added here are covered by both the disk test and the raw bytes
    /// test.
    /// </summary>
    private static SaveCase[] AllCases() =>
    [
        SaveCase.Of("bool true", true),
        SaveCase.Of("bool false", false),
        SaveCase.Of("int min", int.MinValue),
        SaveCase.Of("int max", int.MaxValue),
        SaveCase.Of("long max", long.MaxValue),
        SaveCase.Of("long min", long.MinValue),
        SaveCase.Of("float tenth", 0.1f),
        SaveCase.Of("float third", 1f / 3f),
        SaveCase.Of("float negative zero", -0f),
        SaveCase.Of("float epsilon", float.Epsilon),
        SaveCase.Of("float max", float.MaxValue),
        SaveCase.Of("float NaN", float.NaN),
        SaveCase.Of("float +inf", float.PositiveInfinity),
        SaveCase.Of("float -inf", float.NegativeInfinity),
        SaveCase.Of("double tenth", 0.1),
        SaveCase.Of("double pi", Math.PI),
        SaveCase.Of("double negative zero", -0.0),
        SaveCase.Of("double epsilon", double.Epsilon),
        SaveCase.Of("double -inf", double.NegativeInfinity),
        SaveCase.Of("string empty", ""),
        SaveCase.Of("string escapes", "quote \" slash \\ line\n ctl \u0001 snack \U0001F36C é"),
        SaveCase.Of<string?>("string null", null),
        SaveCase.Of("DateTime utc", new DateTime(OddTicks, DateTimeKind.Utc)),
        SaveCase.Of("DateTime local", new DateTime(OddTicks, DateTimeKind.Local)),
        SaveCase.Of("DateTime unspecified", new DateTime(OddTicks, DateTimeKind.Unspecified)),
        SaveCase.Of("DateTime min", DateTime.MinValue),
        SaveCase.Of("DateTime max utc", DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc)),
        SaveCase.Of("list of strings", new List<string> { "a", "", "b c", "\U0001F36C" }),
        SaveCase.Of("empty list", new List<string>()),
        SaveCase.Of("string array", new[] { "x", "y" }),
        SaveCase.Of("class record", new SessionRecord
        {
            StartTimeUtc = new DateTime(OddTicks, DateTimeKind.Utc),
            LastActivityTimeUtc = new DateTime(OddTicks + 1, DateTimeKind.Local),
            TimeZoneId = "Europe/Paris",
            Drift = -0f,
        }),
        SaveCase.Of<SessionRecord?>("null record", null),
        SaveCase.Of("struct record", new GridPoint { X = -3, Y = int.MaxValue }),
        SaveCase.Of("map of records", new Dictionary<string, PromoEntry>
        {
            ["cake"] = new() { Id = "cake", Weight = 0.3f, Links = ["https://a.example/x"] },
            ["pie"] = new() { Id = "pie", Weight = float.NaN },
        }),
    ];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Value_reads_back_exactly_after_sync_and_reopen(SaveCase value)
    {
        var path = _folder.PathOf("LocalSave.json");
        var file = SaveFile.Open(path);
        value.SaveTo(file, "k");
        file.Sync();

        // A second SaveFile is opened on the path, so the value has to come from the disk and not
        // from the first object's memory.
        value.AssertReadsBack(SaveFile.Open(path), "k");
    }

    [Fact]
    public void Raw_bytes_carry_every_value_to_another_file()
    {
        var cases = AllCases();
        var source = SaveFile.Open(_folder.PathOf("a.json"));
        for (var i = 0; i < cases.Length; i++)
        {
            // The index makes the keys unique, and the check below uses the same index to find
            // each value again.
            cases[i].SaveTo(source, "k" + i);
        }

        var target = SaveFile.Open(_folder.PathOf("b.json"));
        // This key is absent from the source, so it shows whether loading raw bytes replaces the
        // content or merges into it.
        target.Save("stale", 1);
        // The source was never synced: its raw bytes hold the current content in memory, not that
        // of a file.
        target.LoadRawBytes(source.GetRawBytes());

        Assert.False(target.HasKey("stale"));
        Assert.Equal(cases.Length, target.Keys.Count);
        for (var i = 0; i < cases.Length; i++)
        {
            cases[i].AssertReadsBack(target, "k" + i);
        }
    }

    [Fact]
    public void File_is_utf8_json_with_each_value_tagged_by_its_type()
    {
        var path = _folder.PathOf("LocalSave.json");
        var file = SaveFile.Open(path);
        file.Save("coins", 5L);
        file.Save("days", new List<string> { "mon" });
        file.Sync();

        // Parsed with the plain JSON reader and not with SaveFile, so a mistake made alike in
        // writing and reading would still show.
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        var coins = json.RootElement.GetProperty("coins");
        // The tag follows the C# type of the saved value: 5L is tagged "long" although 5 would fit
        // in an int.
        Assert.Equal("long", coins.GetProperty("type").GetString());
        Assert.Equal(5, coins.GetProperty("value").GetInt64());
        Assert.Equal("List<string>", json.RootElement.GetProperty("days").GetProperty("type").GetString());
    }

    [Fact]
    public void Saved_copy_does_not_follow_later_changes_and_deleted_keys_stay_deleted()
    {
        var path = _folder.PathOf("LocalSave.json");
        var file = SaveFile.Open(path);
        var list = new List<string> { "a" };
        file.Save("list", list);
        file.Save("gone", 1);
        // Neither the caller's list nor a loaded one may share state with the stored value, so "b"
        // and "c" must both be missing after the reopen.
        list.Add("b");
        file.Load<List<string>>("list")!.Add("c");

        Assert.True(file.DeleteKey("gone"));
        // The result tells whether the key was there, so a second deletion gives false and does
        // not throw.
        Assert.False(file.DeleteKey("gone"));
        file.Sync();

        var reopened = SaveFile.Open(path);
        Assert.Equal(["list"], reopened.Keys);
        Assert.Equal(["a"], reopened.Load<List<string>>("list"));
    }
}
