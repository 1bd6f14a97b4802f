/*
 * Supplies theory rows of broken save content as raw bytes. Cases holds content that is broken as
 * a whole, and BadEntries holds well-formed JSON in which a single entry is wrong. Entry and Utf8
 * build the bytes, and the name of each row says what is broken in it.
 */
using System.Text;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>
/// Bytes that are not save content, each broken in its own way, and content whose key "a" alone is broken
/// beside a good key "good" = 7.
/// </summary>
public sealed record MalformedSaveContent(string Name, byte[] Bytes)
{
    /// <summary>
    /// The invalid key is joined from byte pieces because 0xFF cannot occur in UTF-8, so no string
    /// could encode to it. The spaces around it only keep the quotes apart from the raw string
    /// delimiters. The mismatched checksum has 16 hex digits where SHA-256 has 64, so it can't
    /// match by chance.
    /// </summary>
    public static TheoryData<MalformedSaveContent> Cases() => new(
    [
        new("empty file", []),
        new("not JSON", Utf8("snack")),
        new("cut off", Utf8("""{"a":{"type":"int","value":5}""")),
        new("array at the root", Utf8("[1,2]")),
        new("invalid UTF-8 key", [.. Utf8("""{" """), 0xFF, .. Utf8(""" ":{"type":"int","value":1}}""")]),
        new("checksum that does not match", Utf8("""{"a":{"type":"int","value":5},"#sha256":"0123456789abcdef"}""")),
        new("checksum that is no text", Utf8("""{"a":{"type":"int","value":5},"#sha256":5}""")),
        new("negative generation", Utf8("""{"a":{"type":"int","value":5},"#generation":-1}""")),
    ]);

    /// <summary>
    /// The overflow rows lie just past their types: 3000000000 is above the int limit of
    /// 2147483647, and 1e39 is above the float limit of about 3.4e38. The surrogate is a JSON
    /// escape made of ASCII characters, so it survives Utf8 and shows up only when the string is
    /// decoded.
    /// </summary>
    public static TheoryData<MalformedSaveContent> BadEntries() => new(
    [
        Entry("untagged value", "5"),
        Entry("no value", """{"type":"int"}"""),
        Entry("empty type", """{"type":"","value":1}"""),
        Entry("int as text", """{"type":"int","value":"5"}"""),
        Entry("int overflow", """{"type":"int","value":3000000000}"""),
        Entry("bool as number", """{"type":"bool","value":1}"""),
        Entry("float overflow", """{"type":"float","value":1e39}"""),
        Entry("null long", """{"type":"long","value":null}"""),
        Entry("ticks out of range", """{"type":"DateTime","value":{"ticks":-1,"kind":"Utc"}}"""),
        Entry("unknown kind", """{"type":"DateTime","value":{"ticks":0,"kind":"utc"}}"""),
        Entry("lone surrogate", """{"type":"string","value":"\uD800"}"""),
    ]);

    /// <summary>
    /// Makes test output name the row by its defect instead of printing the record's members.
    /// </summary>
    public override string ToString() => Name;

    public static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// badValue is pasted in as raw JSON, so text values must bring their own quotes. The good
    /// entry comes first, and the last brace closes the root object.
    /// </summary>
    private static MalformedSaveContent Entry(string name, string badValue) =>
        new(name, Utf8("""{"good":{"type":"int","value":7},"a":""" + badValue + "}"));
}
