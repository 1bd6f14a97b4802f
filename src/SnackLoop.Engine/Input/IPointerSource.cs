namespace SnackLoop.Engine.Input;

/// <summary>Where pointer input comes from: the window's mouse and touch, or a script in tests and bots.</summary>
public interface IPointerSource
{
    /// <summary>The pointer as it is now; read once per frame, at the start of the frame.</summary>
    PointerSample Read();
}
