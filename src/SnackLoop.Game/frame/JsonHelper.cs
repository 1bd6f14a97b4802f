using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>JSON of a bare array, written as an object whose only field "Items" holds it.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>The array in the "Items" field of <paramref name="json"/>; null when the field is absent.</summary>
    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    /// <summary>An object with the single field "Items" holding <paramref name="array"/>.</summary>
    public static string ToJson<T>(T[] array) => ToJson(array, false);

    /// <summary>The same, indented when <paramref name="prettyPrint"/> is set.</summary>
    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Pretty : Compact);

    /// <summary>The record around the array.</summary>
    /// <typeparam name="T">The element type.</typeparam>
    public sealed class Wrapper<T>
    {
        /// <summary>The array.</summary>
        [JsonPropertyName("Items")]
        public T[]? Items;
    }
}
