using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the follow-us drawer.</summary>
internal sealed record FollowUsParts
{
    /// <summary>The button that opens and closes the drawer.</summary>
    public required Button ShowButton { get; init; }

    /// <summary>The drawer's panel; its width is what opens and closes.</summary>
    public required RectTransform FollowPanel { get; init; }

    /// <summary>Seconds the drawer takes to open or close.</summary>
    public float ShowTime { get; init; }

    /// <summary>The panel's width when open, in canvas units.</summary>
    public float ShowOffset { get; init; }

    /// <summary>The buttons inside the drawer.</summary>
    public IReadOnlyList<SocialButton> SocialButtons { get; init; } = [];

    /// <summary>Opens an outside link.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };
}
