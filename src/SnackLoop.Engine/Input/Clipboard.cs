namespace SnackLoop.Engine.Input;

/// <summary>
/// The system clipboard. A window backend plugs in the desktop's; without one (headless runs, tests) the text is
/// kept in memory, so copying still works within the process.
/// </summary>
public static class Clipboard
{
    private static string _memory = string.Empty;

    /// <summary>Where text goes: the backend's clipboard, or null for the in-memory one.</summary>
    public static IClipboardDevice? Device { get; set; }

    /// <summary>The clipboard's text (empty when it holds none).</summary>
    public static string Text
    {
        get => Device is { } device ? device.GetText() : _memory;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (Device is { } device)
            {
                device.SetText(value);
            }
            else
            {
                _memory = value;
            }
        }
    }
}
