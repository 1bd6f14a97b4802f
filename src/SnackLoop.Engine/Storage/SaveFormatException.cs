namespace SnackLoop.Engine.Storage;

/// <summary>
/// Stored content cannot be read the way it was asked for: a key holds a value of another type than the one
/// requested, or bytes handed over as save content are not in the save format. Nothing stored is changed.
/// </summary>
public sealed class SaveFormatException : Exception
{
    /// <summary>A key holds a value of another type than the one requested.</summary>
    /// <param name="key">The key that was read.</param>
    /// <param name="storedType">Type name the value was saved with (e.g. "long").</param>
    /// <param name="requestedType">Type name it was asked for (e.g. "float").</param>
    /// <param name="inner">Why the stored value did not read as the requested type, if it had the same name.</param>
    public SaveFormatException(string key, string storedType, string requestedType, Exception? inner = null)
        : base(MismatchMessage(key, storedType, requestedType, inner), inner)
    {
        Key = key;
        StoredType = storedType;
        RequestedType = requestedType;
    }

    /// <summary>Content bytes are not in the save format.</summary>
    /// <param name="message">What is wrong with them.</param>
    /// <param name="inner">The parser's own error, if any.</param>
    public SaveFormatException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }

    /// <summary>The key that was read; <c>null</c> when the whole content was malformed.</summary>
    public string? Key { get; }

    /// <summary>Type name the value was saved with; <c>null</c> when the whole content was malformed.</summary>
    public string? StoredType { get; }

    /// <summary>Type name it was asked for; <c>null</c> when the whole content was malformed.</summary>
    public string? RequestedType { get; }

    private static string MismatchMessage(string key, string storedType, string requestedType, Exception? inner) =>
        inner is null
            ? $"Save key '{key}' holds a {storedType}, not a {requestedType}."
            : $"Save key '{key}' holds a {storedType} that does not read back: {inner.Message}";
}
