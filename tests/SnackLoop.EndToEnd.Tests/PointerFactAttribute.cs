using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// A test that opens a real window and moves the X pointer with xdotool; skipped with a message when there is no
/// display or no xdotool.
/// </summary>
public sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute()
    {
        if (!DisplayProbe.CanOpenWindow())
        {
            Skip = "No display answers: run under xvfb-run to open a real window.";
        }
        else if (XDoTool.Path is null)
        {
            Skip = "xdotool is not installed (apt-get install xdotool) to move the pointer.";
        }
    }
}
