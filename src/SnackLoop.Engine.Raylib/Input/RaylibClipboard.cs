/*
 * Passes text between the engine and the desktop's clipboard, turning a null from raylib into an
 * empty string.
 */
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>The desktop's clipboard through the window.</summary>
internal sealed class RaylibClipboard : IClipboardDevice
{
    public string GetText() => Raylib_cs.Raylib.GetClipboardText_() ?? string.Empty;

    public void SetText(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
