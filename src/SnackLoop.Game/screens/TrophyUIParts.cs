using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the trophy room.</summary>
internal sealed record TrophyUIParts
{
    /// <summary>Back to the main screen.</summary>
    public required Button BackButton { get; init; }

    /// <summary>The dark background of the room's tutorial; it swallows presses.</summary>
    public required GameObject TutorialBackground { get; init; }

    /// <summary>The tutorial's arrow over the back button, under the tutorial background, off until wanted.</summary>
    public required RectTransform TutorialArrow { get; init; }

    /// <summary>The tutorial's caption, under the tutorial background.</summary>
    public required Text TutorialText { get; init; }

    /// <summary>The collection's scroll view; its viewport holds the content.</summary>
    public required ScrollRect ScrollRect { get; init; }

    /// <summary>The scroll view's content, anchored at the viewport's top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>One box per food kind, in collection order, under the content.</summary>
    public required IReadOnlyList<ToyBox> Boxes { get; init; }

    /// <summary>The "found" count under the title.</summary>
    public required Text Progress { get; init; }
}
