using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SnackLoop.Engine.Storage;

public static partial class JsonUtility
{
    /// <summary>
    /// Sets the fields and properties of <paramref name="objectToOverwrite"/> named in <paramref name="json"/>;
    /// the others keep their values. Every value is read before any is set, so bad JSON changes nothing.
    /// </summary>
    /// <param name="json">A JSON object.</param>
    /// <param name="objectToOverwrite">A class instance (a struct would only be overwritten in a boxed copy).</param>
    /// <exception cref="ArgumentException">The JSON is malformed or does not fit the object's members.</exception>
    public static void FromJsonOverwrite(string json, object objectToOverwrite)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(objectToOverwrite);
        var type = objectToOverwrite.GetType();
        var info = Compact.GetTypeInfo(type);
        if (type.IsValueType || info.Kind != JsonTypeInfoKind.Object)
        {
            throw new ArgumentException($"Only a class instance can be overwritten, not a {type.Name}.",
                nameof(objectToOverwrite));
        }

        var assignments = new List<(JsonPropertyInfo Member, object? Value)>();
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new ArgumentException($"The JSON is a {document.RootElement.ValueKind}, not an object.",
                    nameof(json));
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                var member = FindMember(info, property.Name);
                if (member?.Set is not null)
                {
                    assignments.Add((member, property.Value.Deserialize(member.PropertyType, Compact)));
                }
            }
        }
        catch (JsonException ex)
        {
            throw Malformed(ex);
        }

        foreach (var (member, value) in assignments)
        {
            member.Set!(objectToOverwrite, value);
        }
    }

    private static JsonPropertyInfo? FindMember(JsonTypeInfo info, string name)
    {
        foreach (var member in info.Properties)
        {
            if (member.Name == name)
            {
                return member;
            }
        }

        return null;
    }
}
