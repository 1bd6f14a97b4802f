using System.Text.Json;

namespace Marlin;

/// <summary>
/// Turns plain objects into bytes and back. The bytes are UTF-8 JSON of the object's public fields and
/// properties: a self-describing binary object format would let a crafted file run code while it is read.
/// </summary>
public static class DataHelper
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The bytes of <paramref name="target"/>.</summary>
    public static byte[] ObjectToByteArray<T>(T target) => JsonSerializer.SerializeToUtf8Bytes(target, Options);

    /// <summary>The object in <paramref name="data"/>, or the default of T for empty data.</summary>
    /// <exception cref="JsonException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T? ByteArrayToObject<T>(byte[] data) =>
        data is null || data.Length == 0 ? default : JsonSerializer.Deserialize<T>(data, Options);
}
