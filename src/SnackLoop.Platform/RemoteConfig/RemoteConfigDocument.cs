using System.Text.Json;

namespace SnackLoop.Platform.RemoteConfig;

/// <summary>Reads a fetched configuration: one JSON object whose values are strings.</summary>
internal static class RemoteConfigDocument
{
    private const int MaxKeysNamed = 8;

    /// <summary>
    /// The string values of <paramref name="text"/>, or null with <paramref name="problem"/> set when it is not a
    /// JSON object. Values that are not strings are left out and named in <paramref name="skipped"/>.
    /// </summary>
    public static Dictionary<string, string>? Parse(string text, out string? problem, out string? skipped)
    {
        problem = null;
        skipped = null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is a JSON " + document.RootElement.ValueKind + ", not an object of strings";
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            var rejected = new List<string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String)
                {
                    values[property.Name] = property.Value.GetString()!;
                }
                else
                {
                    rejected.Add(property.Name);
                }
            }

            if (rejected.Count > 0)
            {
                skipped = rejected.Count + " value(s) that are not strings ("
                    + string.Join(", ", rejected.Take(MaxKeysNamed).Select(Shorten))
                    + (rejected.Count > MaxKeysNamed ? ", …" : string.Empty) + ")";
            }

            return values;
        }
        catch (JsonException ex)
        {
            problem = "it is not JSON (" + ex.Message + ")";
            return null;
        }
    }

    private static string Shorten(string key) => "\"" + (key.Length <= 40 ? key : key[..40] + "…") + "\"";
}
