using Raylib_cs;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Raylib.Drawing;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>
/// The window's pointer: the first touch point where the platform reports touches, otherwise the mouse with
/// its left button as the finger, with every press and release of that button counted so that a quick click is
/// never lost. Positions are mapped into the drawing area (origin bottom-left, y up); over the letterbox bars
/// they fall outside it.
/// </summary>
internal sealed class RaylibPointer(Func<WindowArea> area) : IPointerSource
{
    /// <inheritdoc />
    public PointerSample Read()
    {
        var (presses, releases) = MouseButtonEdges.Take();
        var touching = GetTouchPointCount() > 0;
        var window = touching ? GetTouchPosition(0) : GetMousePosition();
        var down = touching || IsMouseButtonDown(MouseButton.Left);
        return new PointerSample(down, area().ToScreen(window), presses, releases);
    }
}
