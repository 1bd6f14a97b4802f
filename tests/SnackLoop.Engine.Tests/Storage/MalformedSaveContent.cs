using System.Text;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>Bytes that are not save content, each broken in its own way.</summary>
public sealed record MalformedSaveContent(string Name, byte[] Bytes)
{
    public static TheoryData<MalformedSaveContent> Cases() => new(
    [
        new("empty file", []),
        new("not JSON", Utf8("snack")),
        new("cut off", Utf8("""{"a":{"type":"int","value":5}""")),
        new("array at the root", Utf8("[1,2]")),
        new("untagged value", Utf8("""{"a":5}""")),
        new("no value", Utf8("""{"a":{"type":"int"}}""")),
        new("empty type", Utf8("""{"a":{"type":"","value":1}}""")),
        new("int as text", Utf8("""{"a":{"type":"int","value":"5"}}""")),
        new("int overflow", Utf8("""{"a":{"type":"int","value":3000000000}}""")),
        new("bool as number", Utf8("""{"a":{"type":"bool","value":1}}""")),
        new("float overflow", Utf8("""{"a":{"type":"float","value":1e39}}""")),
        new("null long", Utf8("""{"a":{"type":"long","value":null}}""")),
        new("ticks out of range", Utf8("""{"a":{"type":"DateTime","value":{"ticks":-1,"kind":"Utc"}}}""")),
        new("unknown kind", Utf8("""{"a":{"type":"DateTime","value":{"ticks":0,"kind":"utc"}}}""")),
        new("invalid UTF-8 key", [.. Utf8("""{" """), 0xFF, .. Utf8(""" ":{"type":"int","value":1}}""")]),
        new("lone surrogate", Utf8("""{"a":{"type":"string","value":"\uD800"}}""")),
    ]);

    public override string ToString() => Name;

    public static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
