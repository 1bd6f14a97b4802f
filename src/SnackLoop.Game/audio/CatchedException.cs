using System.Collections;

namespace Tidepool.Audio;

/// <summary>
/// Wraps an error thrown by a callback so it can be logged as one line saying where it happened: the message is
/// the prefix, the wrapped error's type name and its message; the stack trace is the wrapped error's, marked
/// with "^^^" where the wrapping began.
/// </summary>
public sealed class CatchedException : Exception
{
    /// <summary>The wrapped error.</summary>
    public readonly Exception e;

    private readonly string _prefix;

    /// <summary>Wraps <paramref name="e"/> under <paramref name="prefix"/> ("Audio On Stop").</summary>
    public CatchedException(string prefix, Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        _prefix = prefix;
        this.e = e;
    }

    /// <inheritdoc />
    public override string Message => _prefix + " " + e.GetType().Name + " - " + e.Message;

    /// <inheritdoc />
    public override string StackTrace => e.StackTrace + Environment.NewLine + "^^^";

    /// <inheritdoc />
    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    /// <inheritdoc />
    public override IDictionary Data => e.Data;
}
