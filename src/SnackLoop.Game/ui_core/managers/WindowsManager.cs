using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;

namespace Marlin.UI.Core;

/// <summary>
/// Modal windows. At most one window is the active one. A new window either closes the active one first and is
/// shown once that hide has completed, or is shown on top of it, the covered window going onto a stack from
/// which it returns when the window above it closes.
/// </summary>
public sealed class WindowsManager : UIGroupManager
{
    private const int StackCapacity = 3;

    private static readonly WorldLocal<WindowsManager> PerEngine = new(() => new WindowsManager());

    private readonly List<(IWindow Window, IUIGroupProperties? Properties)> _nextWindowsToShow = [];
    private bool _needPushActiveWindowToStack;
    private IWindow? _activeWindow;
    private IWindow? _windowToHide;
    private List<IWindow>? _windowsStack;

    /// <summary>The one window manager, made on first use.</summary>
    public static WindowsManager Instance => PerEngine.Value;

    /// <summary>The window on top, or null.</summary>
    public IWindow? ActiveWindow => _activeWindow;

    /// <summary>The covered windows, bottom first; empty before the first push.</summary>
    public IReadOnlyList<IWindow> Stack => _windowsStack ?? [];

    /// <summary>The show requests waiting for the active window's hide, in order.</summary>
    public IReadOnlyList<IWindow> Queue => _nextWindowsToShow.ConvertAll(r => r.Window);

    public void RegisterWindow<T>(IWindow? window, bool visibleOnStart)
        where T : IWindow => RegisterUIGroup<T>(window, visibleOnStart);

    public void RegisterWindowByRef(IWindow? window, bool visibleOnStart) =>
        RegisterUIGroupByRef(window, visibleOnStart);

    public void UnregisterWindow(IWindow? window) => UnregisterUIGroup(window);

    /// <summary>
    /// Shows the window registered under <typeparamref name="T"/>: after the active one has hidden when
    /// <paramref name="closePreviousWindow"/>, else at once on top of it. <paramref name="setNewWindowPosition"/>
    /// (x and y) becomes the window's anchored position; <paramref name="customParentTransitionBuilder"/> replaces
    /// its main transition.
    /// </summary>
    public bool ShowWindow<T>(IUIGroupProperties? windowProperties = null, bool closePreviousWindow = true,
        bool pushActiveWindowToStack = false, Vector3? setNewWindowPosition = null,
        UITransitionBuilder? customParentTransitionBuilder = null)
        where T : IWindow
    {
        if (GetUIGroup(typeof(T)) is not IWindow window)
        {
            return false;
        }

        if (window == _activeWindow && window.Visible && !window.TransitionsActive)
        {
            Debug.LogWarning("Window " + typeof(T).FullName + " is already on the screen");
            return false;
        }

        _nextWindowsToShow.Add((window, windowProperties));
        if (_windowToHide is { Visible: true })
        {
            // Shown again behind the manager's back, its hide will never complete: stop waiting for it.
            _windowToHide.GroupHidden -= OnActiveWindowHidden;
            _windowToHide = null;
        }

        if (_windowToHide is not null)
        {
            // The manager waits for a window's hide: this request comes with the queued ones when it completes.
            Prepare(window, setNewWindowPosition, customParentTransitionBuilder);
            return true;
        }

        _needPushActiveWindowToStack = pushActiveWindowToStack || !closePreviousWindow;
        if (closePreviousWindow && _activeWindow is not null)
        {
            if (!HideWindow(_activeWindow))
            {
                // The request stays queued and comes with the next window the manager shows.
                _needPushActiveWindowToStack = false;
                return false;
            }

            Prepare(window, setNewWindowPosition, customParentTransitionBuilder);
            return true;
        }

        if (!closePreviousWindow)
        {
            PushWindowToStack(_activeWindow);
            _needPushActiveWindowToStack = false;
        }

        Prepare(window, setNewWindowPosition, customParentTransitionBuilder);
        ShowNextWindow();
        return true;
    }

    /// <summary>Hides the window registered under <typeparamref name="T"/>.</summary>
    public bool HideWindow<T>()
        where T : IWindow => HideWindow(GetUIGroup(typeof(T)) as IWindow);

    /// <summary>
    /// Hides <paramref name="window"/>. The active window's hide is waited for: then the window covered by it
    /// returns, or the queued windows come.
    /// </summary>
    public bool HideWindow(IWindow? window)
    {
        if (window is null)
        {
            Debug.LogError("Window " + " is not on the screen");
            return false;
        }

        var active = window == _activeWindow;
        if (active)
        {
            window.GroupHidden += OnActiveWindowHidden;
        }
        else
        {
            _windowsStack?.Remove(window);
        }

        var result = HideGroup(window);
        if (!result && active)
        {
            window.GroupHidden -= OnActiveWindowHidden;
        }

        if (active && result)
        {
            _windowToHide = _activeWindow;
            _activeWindow = null;
        }

        return result;
    }

    /// <summary>Hides every visible window at once, waiting for none, and forgets the stack and the queue.</summary>
    public void HideAllVisibleWindows()
    {
        var visible = GetVisibleGroups().OfType<IWindow>().ToList();
        if (visible.Count == 0)
        {
            return;
        }

        foreach (var window in visible)
        {
            window.Hide();
        }

        if (_windowToHide is not null)
        {
            _windowToHide.GroupHidden -= OnActiveWindowHidden;
            _windowToHide = null;
        }

        _windowsStack?.Clear();
        _activeWindow = null;
        _nextWindowsToShow.Clear();
    }

    // The position comes first, so a new main transition learns the window's start where the window will stand.
    private static void Prepare(IWindow window, Vector3? position, UITransitionBuilder? builder)
    {
        if (position is { } at && window is Component component)
        {
            UIObject.RectOf(component.GameObject).AnchoredPosition = new Vector2(at.X, at.Y);
        }

        if (builder is not null)
        {
            window.SetOrUpdateMainTransition(builder);
        }
    }

    private void OnActiveWindowHidden()
    {
        var hidden = _windowToHide;
        _windowToHide = null;
        if (hidden is not null)
        {
            hidden.GroupHidden -= OnActiveWindowHidden;
        }

        if (_needPushActiveWindowToStack && hidden is not null)
        {
            PushWindowToStack(hidden);
            _needPushActiveWindowToStack = false;
            ShowNextWindow();
            return;
        }

        if (_nextWindowsToShow.Count == 0 && _windowsStack is { Count: > 0 })
        {
            PopWindowFromStack();
            return;
        }

        if (_nextWindowsToShow.Count > 0)
        {
            ShowNextWindow();
        }
    }

    // Several queued windows are all shown; the last is the active one and the earlier ones go onto the stack
    // beneath it, so each returns in turn and none is left on screen unmanaged.
    private void ShowNextWindow()
    {
        // A window asked for twice in the gap is shown once, at its last place in the queue.
        var requests = _nextWindowsToShow
            .Where((r, i) => _nextWindowsToShow.FindLastIndex(o => o.Window == r.Window) == i)
            .ToArray();
        _nextWindowsToShow.Clear();
        for (var i = 0; i < requests.Length; i++)
        {
            var (window, properties) = requests[i];
            ShowGroup(window, properties);
            if (i < requests.Length - 1)
            {
                PushWindowToStack(window);
            }
            else
            {
                _activeWindow = window;
            }
        }
    }

    private void PopWindowFromStack()
    {
        var top = _windowsStack![^1];
        _windowsStack.RemoveAt(_windowsStack.Count - 1);
        if (!top.Visible)
        {
            ShowGroup(top, null);
        }

        _activeWindow = top;
    }

    private void PushWindowToStack(IWindow? window)
    {
        if (window is null)
        {
            return;
        }

        _windowsStack ??= new List<IWindow>(StackCapacity);
        _windowsStack.Add(window);
    }
}
