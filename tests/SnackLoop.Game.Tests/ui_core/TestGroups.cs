using System.Numerics;
using Marlin.UI.Core;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Tests.UICore;

/// <summary>The properties the test groups take.</summary>
public sealed class TestProps : IUIGroupProperties
{
    public string Caption { get; init; } = string.Empty;
}

/// <summary>A group that writes down its steps, in order.</summary>
public sealed class TestGroup : UIGroup<TestProps>
{
    public List<string> Steps { get; } = [];

    public override void Reset() => Steps.Add("reset");

    protected override void OnInitialize(bool visibleOnStart) => Steps.Add("init " + visibleOnStart);

    protected override void BeforeShow() => Steps.Add("before show");

    protected override void AfterShow() => Steps.Add("after show");

    protected override void BeforeHide() => Steps.Add("before hide");

    protected override void AfterHide() => Steps.Add("after hide");

    protected override void SetProperties(TestProps props) => Steps.Add("props " + props.Caption);
}

/// <summary>A transition that reports its completion twice, as a faulty animation might.</summary>
public sealed class TwiceFinishingTransition : UITransition
{
    public override void Reset()
    {
    }

    protected override void OnShow(Action finished)
    {
        finished();
        finished();
    }

    protected override void OnHide(Action finished)
    {
        finished();
        finished();
    }

    protected override void OnAbort()
    {
    }
}

/// <summary>Windows for the window manager's tests; each fades over a tenth of a second.</summary>
public sealed class WindowA : WindowBase
{
    public override void Reset()
    {
    }
}

public sealed class WindowB : WindowBase
{
    public override void Reset()
    {
    }
}

public sealed class WindowC : WindowBase
{
    public override void Reset()
    {
    }
}

public sealed class HudGroupA : HUDUIGroup
{
    public override void Reset()
    {
    }
}

public sealed class HudGroupB : HUDUIGroup
{
    public override void Reset()
    {
    }
}

public sealed class HudGroupC : HUDUIGroup
{
    public override void Reset()
    {
    }
}

public sealed class ScreenAB(IReadOnlyList<IHUDUIGroup> groups) : HUDScreenBase(groups);

public sealed class ScreenBC(IReadOnlyList<IHUDUIGroup> groups) : HUDScreenBase(groups);

/// <summary>Builds groups on a 1080×1920 overlay canvas.</summary>
public static class TestUI
{
    public const float Seconds = 0.1f;

    public static Canvas Canvas()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        UIObject.RectOf(canvas.GameObject);
        return canvas;
    }

    /// <summary>An object under <paramref name="parent"/> with a rectangle, built inactive until it is complete.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 size)
    {
        var rect = UIObject.Create(name, parent);
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A window of class <typeparamref name="T"/> with a fade, registered by its creation hook.</summary>
    public static T Window<T>(Canvas canvas)
        where T : WindowBase, new()
    {
        var rect = Element(typeof(T).Name, canvas.Transform, new Vector2(600f, 400f));
        rect.GameObject.SetActive(false);
        rect.GameObject.AddComponent<Marlin.UI.UIFadeTransition>();
        var window = rect.GameObject.AddComponent<T>();
        window.ShowDuration = Seconds;
        window.HideDuration = Seconds;
        rect.GameObject.SetActive(true);
        return window;
    }

    /// <summary>A HUD group of class <typeparamref name="T"/> with a fade (not registered).</summary>
    public static T Hud<T>(Canvas canvas)
        where T : HUDUIGroup, new()
    {
        var rect = Element(typeof(T).Name, canvas.Transform, new Vector2(300f, 100f));
        rect.GameObject.AddComponent<Marlin.UI.UIFadeTransition>();
        var group = rect.GameObject.AddComponent<T>();
        group.ShowDuration = Seconds;
        group.HideDuration = Seconds;
        return group;
    }
}
