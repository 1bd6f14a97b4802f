using System.Text.Json;
using System.Text.Json.Serialization;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>One value to save under a key and the check that it reads back as exactly the same value.</summary>
public abstract class SaveCase
{
    public abstract void SaveTo(SaveFile file, string key);

    public abstract void AssertReadsBack(SaveFile file, string key);

    public static SaveCase Of<T>(string name, T value) => new SaveCase<T>(name, value);
}

public sealed class SaveCase<T>(string name, T value) : SaveCase
{
    private static readonly JsonSerializerOptions CanonicalJson = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public override void SaveTo(SaveFile file, string key) => file.Save(key, value);

    public override void AssertReadsBack(SaveFile file, string key) =>
        Assert.Equal(Canonical(value), Canonical(file.Load<T>(key)));

    public override string ToString() => name;

    /// <summary>
    /// A text that differs whenever the values differ: float bits (so -0 and NaN count), a date-time's kind,
    /// and a record's every field (the serialiser's own date format carries the kind as Z / offset / none).
    /// </summary>
    private static string Canonical(T? v) => v switch
    {
        float f => "float " + BitConverter.SingleToInt32Bits(f).ToString("X8"),
        double d => "double " + BitConverter.DoubleToInt64Bits(d).ToString("X16"),
        DateTime t => $"DateTime {t.Ticks} {t.Kind}",
        _ => typeof(T).Name + " " + JsonSerializer.Serialize(v, CanonicalJson),
    };
}
