/*
 * Checks how the window manager keeps its active window, its stack of windows to return to, and
 * its queue of windows waiting for the active one to hide. The constructor builds three windows on
 * one canvas, and they register themselves as they are created. Tests then go through the
 * manager's shared instance, reading the state right after a call, when a hide may still be
 * running, and again after Settle has let the transitions finish. Warnings and errors are compared
 * word for word with the log.
 */
using System.Numerics;
using Marlin;
using Marlin.UI;
using Marlin.UI.Core;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.UICore;

public sealed class WindowsManagerTests : EngineTest
{
    private readonly Canvas _canvas;
    private readonly WindowA _a;
    private readonly WindowB _b;
    private readonly WindowC _c;

    /// <summary>
    /// xUnit creates the class anew for each test, so each test starts with its own three windows,
    /// hidden and registered.
    /// </summary>
    public WindowsManagerTests()
    {
        _canvas = TestUI.Canvas();
        _a = TestUI.Window<WindowA>(_canvas);
        _b = TestUI.Window<WindowB>(_canvas);
        _c = TestUI.Window<WindowC>(_canvas);
    }

    private static WindowsManager Manager => WindowsManager.Instance;

    /// <summary>
    /// B waits in the queue while A hides, and A is not stacked because nobody asked for it. C is
    /// shown with the push, so B goes to the stack and comes back when C is hidden.
    /// </summary>
    [Fact]
    public void A_window_that_closes_the_active_one_comes_once_that_one_has_hidden_and_is_pushed_only_when_asked()
    {
        Assert.True(Manager.ShowWindow<WindowA>());
        Assert.True(_a.Visible);
        Assert.Same(_a, Manager.ActiveWindow);
        Settle();

        Assert.True(Manager.ShowWindow<WindowB>());
        // Visible is already false although the fade-out has only begun, and B is not visible yet:
        // for a moment neither window counts as shown.
        Assert.False(_a.Visible);
        Assert.False(_b.Visible);
        Assert.Equal([_b], Manager.Queue);
        Settle();

        Assert.True(_b.Visible);
        Assert.Same(_b, Manager.ActiveWindow);
        Assert.Empty(Manager.Stack);

        Manager.ShowWindow<WindowC>(pushActiveWindowToStack: true);
        Settle();
        Assert.Equal([_b], Manager.Stack);
        Assert.False(_b.Visible);

        Assert.True(Manager.HideWindow<WindowC>());
        Settle();
        Assert.True(_b.Visible);
        Assert.Same(_b, Manager.ActiveWindow);
        Assert.Empty(Manager.Stack);
    }

    /// <summary>
    /// Nothing has to hide first, so B is active as soon as the call returns and the queue plays no
    /// part.
    /// </summary>
    [Fact]
    public void A_window_over_the_active_one_stacks_it_visible_and_hiding_the_top_makes_it_active_again()
    {
        Manager.ShowWindow<WindowA>();
        Settle();

        Assert.True(Manager.ShowWindow<WindowB>(closePreviousWindow: false));
        Assert.True(_a.Visible && _b.Visible);
        Assert.Same(_b, Manager.ActiveWindow);
        Assert.Equal([_a], Manager.Stack);

        Manager.HideWindow(_b);
        Settle();
        Assert.Same(_a, Manager.ActiveWindow);
        Assert.True(_a.Visible);
        Assert.False(_b.Visible);
    }

    /// <summary>
    /// Asking for the active window again depends on its transitions. While they run, the window is
    /// hidden and comes back after Settle; once they have ended, the call returns false with a
    /// warning.
    /// </summary>
    [Fact]
    public void The_settled_active_window_is_refused_while_one_still_showing_is_hidden_and_shown_again()
    {
        Manager.ShowWindow<WindowA>();
        Assert.True(_a.TransitionsActive);
        Assert.True(Manager.ShowWindow<WindowA>());
        Assert.False(_a.Visible);
        Settle();
        Assert.True(_a.Visible);
        Assert.Same(_a, Manager.ActiveWindow);

        Assert.False(Manager.ShowWindow<WindowA>());
        Assert.Contains("Window Tumble.Tests.UICore.WindowA is already on the screen", Log.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// The queue keeps repeated requests in order. When it has been worked off, B is on top and is
    /// not also in the stack, which holds only C.
    /// </summary>
    [Fact]
    public void Windows_asked_for_while_the_active_one_hides_all_come_with_the_last_on_top_and_the_others_stacked()
    {
        Manager.ShowWindow<WindowA>();
        Settle();

        Manager.ShowWindow<WindowB>();
        Manager.ShowWindow<WindowC>();
        Manager.ShowWindow<WindowB>();
        Assert.Equal([_b, _c, _b], Manager.Queue);
        Settle();

        Assert.Same(_b, Manager.ActiveWindow);
        Assert.Equal([_c], Manager.Stack);
        Assert.True(_b.Visible && _c.Visible);
        Assert.False(_a.Visible);
    }

    [Fact]
    public void Hiding_every_window_waits_for_none_and_with_none_visible_keeps_the_stack()
    {
        Manager.ShowWindow<WindowA>();
        Manager.ShowWindow<WindowB>(closePreviousWindow: false);
        Settle();

        Manager.HideAllVisibleWindows();
        Settle();
        Assert.False(_a.Visible || _b.Visible);
        Assert.Null(Manager.ActiveWindow);
        Assert.Empty(Manager.Stack);

        // Both windows are hidden directly, behind the manager's back, so its stack still holds A.
        // With no window visible, HideAllVisibleWindows leaves that entry alone.
        Manager.ShowWindow<WindowA>();
        Manager.ShowWindow<WindowB>(closePreviousWindow: false);
        _a.Hide();
        _b.Hide();
        Manager.HideAllVisibleWindows();
        Assert.Equal([_a], Manager.Stack);
    }

    [Fact]
    public void Misuse_is_reported_in_the_words_of_the_manager()
    {
        // The type argument decides what is being registered: the warning names WindowA although
        // the object passed is a WindowB.
        Manager.RegisterWindow<WindowA>(_b, false);
        Manager.RegisterWindowByRef(null, false);
        Assert.False(Manager.HideWindow(null));
        // This one call accounts for the last two errors in the list below.
        Assert.Null(Manager.ShowGroup<WindowUnregistered>(null));

        Assert.Equal(["UIGroup object Tumble.Tests.UICore.WindowAwas already registered"],
            Log.Messages(LogLevel.Warning));
        Assert.Equal(["Won't register null object", "Window  is not on the screen",
            "Tumble.Tests.UICore.WindowsManagerTests+WindowUnregistered was not registered",
            "UIGroup object Tumble.Tests.UICore.WindowsManagerTests+WindowUnregistered was not registered"], Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The sequence is fetched before any window is shown and still yields A afterwards, so it must
    /// be evaluated on each walk and not stored.
    /// </summary>
    [Fact]
    public void The_visible_groups_are_read_when_walked_and_destroyed_windows_are_dropped_when_a_scene_unloads()
    {
        var visible = Manager.GetVisibleGroups();
        Manager.ShowWindow<WindowA>();
        Assert.Equal([_a], visible);

        EngineObject.Destroy(_b.GameObject);
        // The tick lets the destruction take effect before the manager looks for removed objects.
        Host.Tick();
        Manager.UnregisterRemovedUIObjects(SceneManager.ActiveScene);

        Assert.False(Manager.IsRegistered(typeof(WindowB)));
        Assert.True(Manager.IsRegistered(typeof(WindowA)));
    }

    /// <summary>
    /// B has to wait for A to hide, so the position and the builder must survive the time in the
    /// queue. Of the position, x and y end up as the anchored position.
    /// </summary>
    [Fact]
    public void A_window_shown_at_a_position_with_its_own_transition_comes_there_with_that_transition()
    {
        Manager.ShowWindow<WindowA>();
        Settle();

        Manager.ShowWindow<WindowB>(setNewWindowPosition: new Vector3(120f, -340f, 5f),
            customParentTransitionBuilder: new UIMoveOutTransitionBuilder(false).SetMoveOutDirection(
                MoveOutDirection.bottom));
        Settle();

        Assert.Same(_b, Manager.ActiveWindow);
        Assert.IsType<UIMoveOutTransition>(_b.MainTransition);
        Assert.Equal(new Vector2(120f, -340f), UIObject.RectOf(_b.GameObject).AnchoredPosition);
    }

    /// <summary>
    /// Windows fade for 0.1 seconds, so 0.3 covers a hide followed by a show, 0.2 in all, with some
    /// to spare.
    /// </summary>
    private void Settle() => Host.Step(0.3);

    private sealed class WindowUnregistered : WindowBase
    {
        public override void Reset()
        {
        }
    }
}
