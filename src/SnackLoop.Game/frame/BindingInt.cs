namespace Marlin;

/// <summary>A bindable 32-bit integer.</summary>
public sealed class BindingInt : BindingValue<int>
{
    /// <summary>Starts at <paramref name="value"/>.</summary>
    public BindingInt(int value = default)
        : base(value)
    {
    }
}
