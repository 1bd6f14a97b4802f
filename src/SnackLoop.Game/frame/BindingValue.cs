namespace Marlin;

/// <summary>
/// A value that screens bind to: every write raises <see cref="ValueChanged"/> with the new value, also when it
/// equals the old one, so a label refreshes whenever its value is set.
/// </summary>
/// <typeparam name="T">The value's type.</typeparam>
public class BindingValue<T>
{
    private T _value;

    /// <summary>Starts with <paramref name="value"/> without raising anything.</summary>
    public BindingValue(T value) => _value = value;

    /// <summary>Raised after every write with the value written.</summary>
    public event Action<T>? ValueChanged;

    /// <summary>The current value; writing it raises <see cref="ValueChanged"/>.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The current value.</summary>
    public static implicit operator T(BindingValue<T> binding) => binding.Value;

    /// <summary>The current value's text; empty for a missing string.</summary>
    public override string ToString() => _value?.ToString() ?? string.Empty;
}
