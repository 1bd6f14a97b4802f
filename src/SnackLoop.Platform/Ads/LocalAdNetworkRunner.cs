using SnackLoop.Engine.Core;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// Drives the local ad network from the frame loop on the host's unscaled clock, so its loads, countdowns and
/// callbacks go on while the game's time scale is 0. Sits on an object that survives scene changes.
/// </summary>
public sealed class LocalAdNetworkRunner : Behaviour
{
    /// <summary>The network to drive; set when the scene is built.</summary>
    public LocalAdNetwork? Network { get; set; }

    /// <inheritdoc />
    protected override void Update() => Network?.Advance(Time.UnscaledTime);
}
