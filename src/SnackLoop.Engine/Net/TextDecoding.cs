using System.Text;

namespace SnackLoop.Engine.Net;

/// <summary>Turns a body into text by the charset the server named, UTF-8 when it named none it knows.</summary>
internal static class TextDecoding
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static string Decode(byte[] body, string? charset)
    {
        // A byte-order mark is more reliable than a header, which servers often leave at a default.
        using var reader = new StreamReader(
            new MemoryStream(body), FromCharset(charset), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static Encoding FromCharset(string? charset)
    {
        var name = charset?.Trim().Trim('"');
        if (string.IsNullOrEmpty(name))
        {
            return Utf8;
        }

        try
        {
            return Encoding.GetEncoding(name);
        }
        catch (ArgumentException)
        {
            return Utf8;
        }
    }
}
