namespace SnackLoop.Engine.Input;

/// <summary>A system clipboard that a backend offers.</summary>
public interface IClipboardDevice
{
    /// <summary>The clipboard's text, empty when it holds none.</summary>
    string GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    void SetText(string text);
}
