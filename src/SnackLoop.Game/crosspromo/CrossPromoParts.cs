using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Promotion.Video;

namespace Tumble.Promotion;

/// <summary>The scene pieces of the promotion banner.</summary>
internal sealed record CrossPromoParts
{
    /// <summary>The banner's visible part, switched on while a game is promoted.</summary>
    public required GameObject Canvas { get; init; }

    /// <summary>The picture the video plays on; its tap opens the game's page.</summary>
    public required Image RawImage { get; init; }

    /// <summary>The game's name under the video.</summary>
    public required Text GameName { get; init; }

    /// <summary>The game's name written large over the picture while no video frame is shown.</summary>
    public required Text NameCard { get; init; }

    public required IPromoVideoPlayer VideoPlayer { get; init; }

    /// <summary>The picture's colour while it shows the name card instead of a video.</summary>
    public Color NameCardColor { get; init; } = Color.Black;

    /// <summary>Seconds between two promoted games.</summary>
    public int PromoChangeTimer { get; init; } = 30;

    /// <summary>Opens a store page with the operating system.</summary>
    public required Action<string> OpenUrl { get; init; }
}
