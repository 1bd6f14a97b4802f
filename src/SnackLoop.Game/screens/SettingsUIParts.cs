using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the settings panel and where its links lead.</summary>
internal sealed record SettingsUIParts
{
    /// <summary>The panel's opacity group, on the panel's own object.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The picture of the sound switch.</summary>
    public required Image SoundImage { get; init; }

    /// <summary>The picture of the vibration switch.</summary>
    public required Image VibroImage { get; init; }

    public required Sprite SoundOn { get; init; }

    public required Sprite SoundOff { get; init; }

    public required Sprite VibroOn { get; init; }

    public required Sprite VibroOff { get; init; }

    public required Button SoundButton { get; init; }

    /// <summary>The face of a switch's tile while its setting is on.</summary>
    public required Sprite SwitchOnFace { get; init; }

    /// <summary>The face of a switch's tile while its setting is off: greyed, so the whole tile reads as off.</summary>
    public required Sprite SwitchOffFace { get; init; }

    public required Button VibroButton { get; init; }

    /// <summary>Opens the maker's first social page.</summary>
    public required Button FirstPageButton { get; init; }

    /// <summary>Opens the maker's second social page.</summary>
    public required Button SecondPageButton { get; init; }

    public required Button RateButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>The address of the maker's first social page.</summary>
    public string FirstPageUrl { get; init; } = string.Empty;

    /// <summary>The address of the maker's second social page.</summary>
    public string SecondPageUrl { get; init; } = string.Empty;

    /// <summary>Opens an outside link.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>Opens the game's page in the store.</summary>
    public Action OpenStorePage { get; init; } = () => { };
}
