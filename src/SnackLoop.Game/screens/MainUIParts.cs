using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the main screen.</summary>
internal sealed record MainUIParts
{
    /// <summary>The head on the machine; it stops chewing whenever the main screen shows.</summary>
    public ChewingHead? Chewing { get; init; }

    /// <summary>The banner of the maker's other games, shown with the screen.</summary>
    public CrossPromo? CrossPromo { get; init; }

    /// <summary>The dark full-screen background of the trophy-room tutorial.</summary>
    public required GameObject TutorialBackground { get; init; }

    /// <summary>The bouncing arrow of the trophy-room tutorial.</summary>
    public required RectTransform TutorialArrow { get; init; }

    /// <summary>The badge on the trophy-room button.</summary>
    public required GameObject Alert { get; init; }

    /// <summary>The hint shown while the main screen is up.</summary>
    public required GameObject Description { get; init; }

    public required RateMe RateMe { get; init; }

    /// <summary>The trophy-room button.</summary>
    public required Button ToysButton { get; init; }

    /// <summary>The balance label.</summary>
    public required Text MoneyText { get; init; }

    /// <summary>The hint's text, whose opacity pulses.</summary>
    public required Text TutorialText { get; init; }

    /// <summary>How long the decorations take to slide in and out, in seconds.</summary>
    public required float HideDelay { get; init; }

    /// <summary>The number on the badge.</summary>
    public required Text NewToysCount { get; init; }

    /// <summary>The decorations that slide out when the screen hides.</summary>
    public required IReadOnlyList<RectOffsetObject> OffsetObjects { get; init; }

    /// <summary>The resting scale of the trophy-room button.</summary>
    public float MyToysScale { get; init; } = 1f;
}
