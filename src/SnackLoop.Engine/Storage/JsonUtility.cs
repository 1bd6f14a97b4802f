using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// JSON for plain records (public fields and properties), arrays and lists, in the manner game code expects:
/// a field missing from the JSON keeps the value the record's constructor gave it, unknown JSON fields are
/// ignored, and malformed JSON throws an <see cref="ArgumentException"/> for the caller to log.
/// Overwriting an existing object is in <c>JsonUtility.Overwrite.cs</c>.
/// </summary>
public static partial class JsonUtility
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions Pretty = CreateOptions(indented: true);

    /// <summary>The JSON of <paramref name="obj"/>; an empty string for <c>null</c>.</summary>
    /// <param name="obj">A record, array or list.</param>
    /// <param name="prettyPrint">Indented over several lines instead of one compact line.</param>
    public static string ToJson(object? obj, bool prettyPrint = false) =>
        obj is null ? "" : JsonSerializer.Serialize(obj, obj.GetType(), prettyPrint ? Pretty : Compact);

    /// <summary>A new <typeparamref name="T"/> read from <paramref name="json"/>.</summary>
    /// <exception cref="ArgumentException">The JSON is malformed, <c>null</c>, or does not fit the type.</exception>
    public static T FromJson<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return JsonSerializer.Deserialize<T>(json, Compact)
                ?? throw new ArgumentException($"The JSON is null, not a {typeof(T).Name}.", nameof(json));
        }
        catch (JsonException ex)
        {
            throw Malformed(ex);
        }
    }

    private static ArgumentException Malformed(JsonException ex) =>
        new($"JSON parse error: {ex.Message}", "json", ex);

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}
