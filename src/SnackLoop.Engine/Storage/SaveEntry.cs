namespace SnackLoop.Engine.Storage;

/// <summary>
/// One stored value with its type name: a scalar kept as it is, or any other value kept as the UTF-8 JSON it
/// was serialised to when saved (so later changes to the caller's object do not leak into the store, and a
/// record of a type this run does not know still survives a load and a sync unchanged).
/// </summary>
internal readonly record struct SaveEntry(string Type, object? Scalar, byte[]? Json)
{
    /// <summary>Whether two entries hold the same type and the same value, bit for bit.</summary>
    public bool SameAs(in SaveEntry other)
    {
        if (Type != other.Type)
        {
            return false;
        }

        if (Json is not null || other.Json is not null)
        {
            return Json is not null && other.Json is not null && Json.AsSpan().SequenceEqual(other.Json);
        }

        // Bits, not Equals: -0 and 0 are different values to save, and NaN equals itself.
        return (Scalar, other.Scalar) switch
        {
            (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
            (double a, double b) => BitConverter.DoubleToInt64Bits(a) == BitConverter.DoubleToInt64Bits(b),
            (DateTime a, DateTime b) => a.Ticks == b.Ticks && a.Kind == b.Kind,
            _ => Equals(Scalar, other.Scalar),
        };
    }
}
