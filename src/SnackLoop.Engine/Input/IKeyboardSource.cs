namespace SnackLoop.Engine.Input;

/// <summary>Where key input comes from: the window's keyboard, or a script in tests and tools.</summary>
public interface IKeyboardSource
{
    /// <summary>
    /// Tells <paramref name="reading"/> what the keys did since the previous reading, in order; read once per
    /// frame, at the start of the frame.
    /// </summary>
    void Read(KeyboardReading reading);
}
