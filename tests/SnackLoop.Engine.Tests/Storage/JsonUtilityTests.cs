/*
 * Checks JsonUtility's reading, writing and overwriting of plain objects, with Loadout as the
 * sample type. FromJson builds a new object, while FromJsonOverwrite changes an existing one. The
 * tests pin down what happens to fields that are missing, unknown or of the wrong type, and that
 * bad input surfaces as an ArgumentException from both calls.
 */
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

public sealed class JsonUtilityTests
{
    [Fact]
    public void A_field_missing_from_the_json_keeps_its_default_and_unknown_fields_are_ignored()
    {
        // Bonus holds a nested object, so the reader has to skip a whole unknown subtree and still
        // find Scores after it.
        var loadout = JsonUtility.FromJson<Loadout>("""{"Name":"claw","Bonus":{"x":1},"Scores":[4]}""");

        Assert.Equal("claw", loadout.Name);
        Assert.Equal(3, loadout.Lives);
        Assert.Equal([4], loadout.Scores);
        Assert.Empty(loadout.Tags);
    }

    [Fact]
    public void Records_with_arrays_and_lists_round_trip_compact_and_pretty()
    {
        var loadout = new Loadout
        {
            Name = "claw",
            Lives = 1,
            Scores = [1, -2, int.MaxValue],
            Tags = ["a", "b"],
            Points = [new GridPoint { X = 1, Y = 2 }],
            Speed = 2.5f,
        };

        foreach (var pretty in new[] { false, true })
        {
            var json = JsonUtility.ToJson(loadout, pretty);

            // Only pretty output may contain a line break, so this also proves that the flag has
            // an effect.
            Assert.Equal(pretty, json.Contains('\n', StringComparison.Ordinal));
            Assert.Equivalent(loadout, JsonUtility.FromJson<Loadout>(json), strict: true);
        }

        Assert.Equal([7, 8], JsonUtility.FromJson<int[]>("[7,8]"));
        // A null object is written as empty text, not as the JSON word null. Reading that text
        // back throws, so null does not round-trip.
        Assert.Equal("", JsonUtility.ToJson(null));
    }

    [Fact]
    public void Overwrite_sets_only_the_fields_in_the_json()
    {
        var loadout = new Loadout { Name = "claw", Lives = 5, Tags = ["kept"] };

        JsonUtility.FromJsonOverwrite("""{"Lives":9,"Speed":1.5,"Unknown":true}""", loadout);

        Assert.Equal(("claw", 9, 1.5f), (loadout.Name, loadout.Lives, loadout.Speed));
        // Speed is a property and Lives a field, and both were set above. Name and Tags are absent
        // from the JSON and must keep their values, not fall back to the type's defaults.
        Assert.Equal(["kept"], loadout.Tags);
    }

    [Fact]
    public void Overwrite_with_a_value_that_does_not_fit_changes_nothing()
    {
        var loadout = new Loadout { Lives = 5 };

        // Lives is valid and comes before the bad Name, so writing values as they are parsed would
        // leave 9 behind. The whole text must be checked before the target is touched.
        Assert.Throws<ArgumentException>(() => JsonUtility.FromJsonOverwrite("""{"Lives":9,"Name":5}""", loadout));

        Assert.Equal(5, loadout.Lives);
    }

    /// <summary>
    /// The text null is valid JSON but yields no object, so it is refused along with the syntax
    /// errors and the wrongly typed field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("""{"Lives":"many"}""")]
    [InlineData("null")]
    public void Malformed_json_throws_an_argument_exception(string json)
    {
        Assert.Throws<ArgumentException>(() => JsonUtility.FromJson<Loadout>(json));
        Assert.Throws<ArgumentException>(() => JsonUtility.FromJsonOverwrite(json, new Loadout()));
    }

    [Fact]
    public void A_parse_error_says_where_the_json_broke()
    {
        var error = Assert.Throws<ArgumentException>(() => JsonUtility.FromJson<Loadout>("""{"Lives":}"""));

        Assert.StartsWith("JSON parse error:", error.Message, StringComparison.Ordinal);
        // Counting from zero, the brace takes byte 0, "Lives" with its quotes bytes 1 to 7 and the
        // colon byte 8, so the unexpected closing brace is at 9.
        Assert.Contains("BytePositionInLine: 9", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The initial values matter: they are the defaults a field keeps when the JSON lacks it.
    /// Public fields stand beside one property, so both kinds of member are covered.
    /// </summary>
    public sealed class Loadout
    {
        public string Name = "";
        public int Lives = 3;
        public int[] Scores = [];
        public List<string> Tags = [];
        public GridPoint[] Points = [];

        public float Speed { get; set; }
    }
}
