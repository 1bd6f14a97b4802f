using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SnackLoop.Engine.Raylib.Windowing;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>
/// Counts every press and release of the left mouse button as the window library reports it. raylib keeps only
/// the held state, so a click whose press and release arrive between two frames would be lost; this listens in
/// front of raylib's own button handler (which still gets every event) and counts the edges.
/// </summary>
internal static unsafe class MouseButtonEdges
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibHandler;
    private static int _presses;
    private static int _releases;

    /// <summary>True once the counting handler is in place; false where the window library is out of reach.</summary>
    public static bool Installed { get; private set; }

    /// <summary>Puts the counting handler in front of raylib's, once per process, after the window has opened.</summary>
    public static void Install()
    {
        if (Installed || WindowLibrary.Find(SetCallback) is not { } functions)
        {
            return;
        }

        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>,
            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)functions[SetCallback];
        _raylibHandler = set((IntPtr)GetWindowHandle(), &OnButton);
        Installed = true;
    }

    /// <summary>The presses and releases since the previous call.</summary>
    public static (int Presses, int Releases) Take()
    {
        var edges = (_presses, _releases);
        _presses = 0;
        _releases = 0;
        return edges;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton)
        {
            _presses += action == Press ? 1 : 0;
            _releases += action == Release ? 1 : 0;
        }

        if (_raylibHandler != null)
        {
            _raylibHandler(window, button, action, mods);
        }
    }
}
