namespace Marlin;

/// <summary>A bindable 64-bit integer.</summary>
public sealed class BindingLong : BindingValue<long>
{
    /// <summary>Starts at <paramref name="value"/>.</summary>
    public BindingLong(long value = default)
        : base(value)
    {
    }
}
