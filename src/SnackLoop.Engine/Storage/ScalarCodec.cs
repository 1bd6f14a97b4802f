using System.Text.Json;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// The value types kept in memory as they are (no JSON round trip on every save and load): bool, int, long,
/// float, double, string and date-time. Floats are written in their shortest exact form; NaN and the
/// infinities, which JSON numbers cannot hold, as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class ScalarCodec
{
    /// <summary>Whether values saved under <paramref name="typeName"/> are scalars.</summary>
    public static bool IsScalar(string typeName) => typeName is
        "bool" or "int" or "long" or "float" or "double" or "string" or "DateTime";

    /// <summary>Writes a scalar value (boxed as its own type).</summary>
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            case int i:
                writer.WriteNumberValue(i);
                break;
            case long l:
                writer.WriteNumberValue(l);
                break;
            case float f when float.IsFinite(f):
                writer.WriteNumberValue(f);
                break;
            case float f:
                writer.WriteStringValue(NonFiniteName(f));
                break;
            case double d when double.IsFinite(d):
                writer.WriteNumberValue(d);
                break;
            case double d:
                writer.WriteStringValue(NonFiniteName(d));
                break;
            case string s:
                writer.WriteStringValue(s);
                break;
            case DateTime t:
                DateTimeJson.Write(writer, t);
                break;
            default:
                throw new ArgumentException($"{value.GetType()} is not a scalar save value.", nameof(value));
        }
    }

    /// <summary>Reads a scalar saved under <paramref name="typeName"/>; false when the JSON does not fit it.</summary>
    public static bool TryRead(string typeName, JsonElement element, out object? value)
    {
        value = null;
        switch (typeName)
        {
            case "bool" when element.ValueKind is JsonValueKind.True or JsonValueKind.False:
                value = element.GetBoolean();
                return true;
            case "int" when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i):
                value = i;
                return true;
            case "long" when element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var l):
                value = l;
                return true;
            case "float" when element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var f)
                && float.IsFinite(f):
                value = f;
                return true;
            case "float" when TryReadNonFinite(element, out var namedFloat):
                value = (float)namedFloat;
                return true;
            case "double" when element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var d)
                && double.IsFinite(d):
                value = d;
                return true;
            case "double" when TryReadNonFinite(element, out var namedDouble):
                value = namedDouble;
                return true;
            case "string" when element.ValueKind is JsonValueKind.String or JsonValueKind.Null:
                value = element.GetString();
                return true;
            case "DateTime" when DateTimeJson.TryRead(element, out var t):
                value = t;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadNonFinite(JsonElement element, out double value)
    {
        double? named = element.ValueKind != JsonValueKind.String ? null : element.GetString() switch
        {
            "NaN" => double.NaN,
            "Infinity" => double.PositiveInfinity,
            "-Infinity" => double.NegativeInfinity,
            _ => null,
        };
        value = named ?? 0;
        return named.HasValue;
    }

    private static string NonFiniteName(double value) =>
        double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";
}
