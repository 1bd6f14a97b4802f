namespace Marlin;

/// <summary>A bindable text.</summary>
public sealed class BindingString : BindingValue<string>
{
    /// <summary>Starts at <paramref name="value"/>.</summary>
    public BindingString(string value = "")
        : base(value)
    {
    }
}
