namespace Marlin;

/// <summary>A bindable 32-bit float.</summary>
public sealed class BindingFloat : BindingValue<float>
{
    /// <summary>Starts at <paramref name="value"/>.</summary>
    public BindingFloat(float value = default)
        : base(value)
    {
    }
}
