/*
 * Exercises the two HUD managers together: HUDScreenManager switches and toggles screens made of
 * groups, while HUDUIGroupsManager shows single groups that may attach to the active screen. The
 * constructor builds three groups on one canvas and registers two screens that share the middle
 * group, so a switch has one group to hide, one to keep and one to show. Groups shown singly must
 * first be registered with their own manager.
 */
using System.Numerics;
using Marlin.UI.Core;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.UICore;

public sealed class HUDManagersTests : EngineTest
{
    private readonly HudGroupA _a;
    private readonly HudGroupB _b;
    private readonly HudGroupC _c;
    private readonly ScreenAB _ab;
    private readonly ScreenBC _bc;

    public HUDManagersTests()
    {
        var canvas = TestUI.Canvas();
        _a = TestUI.Hud<HudGroupA>(canvas);
        _b = TestUI.Hud<HudGroupB>(canvas);
        _c = TestUI.Hud<HudGroupC>(canvas);
        // Both screens hold the same _b instance, which is what makes it a shared group.
        _ab = new ScreenAB([_a, _b]);
        _bc = new ScreenBC([_b, _c]);
        Screens.RegisterHUDScreens([_ab, _bc]);
    }

    private static HUDScreenManager Screens => HUDScreenManager.Instance;

    [Fact]
    public void Switching_screens_hides_only_what_the_new_one_lacks_and_keeps_shared_groups_without_replaying_them()
    {
        Assert.Same(_ab, Screens.ShowScreen<ScreenAB>());
        // Lets the first show finish; otherwise _b could still be moving from it, and the check
        // for a replay below would mean nothing.
        Host.Step(0.3);

        Assert.Same(_bc, Screens.ShowScreen<ScreenBC>());

        // No frame has run since the switch, so Visible changes at once while the transition of _c
        // is still under way.
        Assert.False(_a.Visible);
        Assert.True(_b.Visible && _c.Visible);
        Assert.False(_b.TransitionsActive);
        Assert.True(_c.TransitionsActive);
        Assert.Same(_bc, Screens.ActiveScreen);
    }

    [Fact]
    public void Toggling_the_active_screen_hides_its_groups_and_its_attached_ones_and_leaves_no_screen()
    {
        // _c belongs to neither group of ScreenAB, so it can only come up through the groups
        // manager.
        HUDUIGroupsManager.Instance.RegisterGroup<HudGroupC>(_c, false);
        Screens.ToggleScreen<ScreenAB>();
        var shown = HUDUIGroupsManager.Instance.ShowHudUIGroup<HudGroupC>(null, attachToCurrentScreen: true,
            setNewWindowPosition: new Vector3(40f, -80f, 0f));

        Assert.Same(_c, shown);
        Assert.Equal(new Vector2(40f, -80f), UIObject.RectOf(_c.GameObject).AnchoredPosition);
        Assert.Equal([_c], Screens.AttachedGroups);

        // The second toggle finds the screen active, so it hides it and returns null. The attached
        // _c must go too, though the screen does not list it.
        Assert.Null(Screens.ToggleScreen<ScreenAB>());
        Assert.False(_a.Visible || _b.Visible || _c.Visible);
        Assert.Null(Screens.ActiveScreen);
        Assert.Empty(Screens.AttachedGroups);
    }

    [Fact]
    public void A_hidden_single_group_leaves_the_screen_and_an_unregistered_screen_is_reported()
    {
        HUDUIGroupsManager.Instance.RegisterGroup<HudGroupC>(_c, false);
        Screens.ShowScreen<ScreenAB>();
        HUDUIGroupsManager.Instance.ShowHudUIGroup<HudGroupC>(null, attachToCurrentScreen: true);

        HUDUIGroupsManager.Instance.HideHudUIGroup<HudGroupC>();

        Assert.False(_c.Visible);
        // Hiding the group also detaches it, so the screen no longer keeps a reference to it.
        Assert.Empty(Screens.AttachedGroups);
        Assert.Null(Screens.ShowScreen<UnknownScreen>());
        // The message carries the full type name, in which .NET joins a nested class to its outer
        // one with a plus sign.
        Assert.Equal(["Screen Tumble.Tests.UICore.HUDManagersTests+UnknownScreen was not registered"],
            Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_screen_passes_properties_to_its_first_group_of_their_class_only()
    {
        var first = new GameObject("First").AddComponent<PropsHud>();
        var second = new GameObject("Second").AddComponent<PropsHud>();
        // _a comes first but does not take TestProps, so it is passed over; of the two that do,
        // only the earlier one gets the caption.
        var screen = new PropsScreen([_a, first, second]);

        screen.UpdateProperties(new TestProps { Caption = "hi" });

        Assert.Equal(["hi"], first.Captions);
        Assert.Empty(second.Captions);
    }

    /// <summary>
    /// Left out of RegisterHUDScreens on purpose, to bring out the error.
    /// </summary>
    private sealed class UnknownScreen() : HUDScreenBase([]);

    private sealed class PropsScreen(IReadOnlyList<IHUDUIGroup> groups) : HUDScreenBase<TestProps>(groups);

    private sealed class PropsHud : HUDUIGroup<TestProps>
    {
        public List<string> Captions { get; } = [];

        public override void Reset()
        {
        }

        protected override void SetProperties(TestProps props) => Captions.Add(props.Caption);
    }
}
