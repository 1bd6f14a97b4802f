using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Input;

/// <summary>
/// The system clipboard. A window backend plugs in the desktop's; without one (headless runs, tests) the text is
/// kept in memory, so copying still works within the process.
/// </summary>
public static class Clipboard
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Where text goes: the backend's clipboard, or null for the in-memory one.</summary>
    public static IClipboardDevice? Device
    {
        get => S.Device;
        set => S.Device = value;
    }

    /// <summary>The clipboard's text (empty when it holds none).</summary>
    public static string Text
    {
        get => Device is { } device ? device.GetText() : S.Memory;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (Device is { } device)
            {
                device.SetText(value);
            }
            else
            {
                S.Memory = value;
            }
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public string Memory = string.Empty;

        public IClipboardDevice? Device;
    }
}
