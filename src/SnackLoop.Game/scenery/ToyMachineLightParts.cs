using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Screens;

namespace Tumble.Scenery;

/// <summary>The pieces of the machine's lights, as the scene made them.</summary>
public sealed record ToyMachineLightParts
{
    /// <summary>The lit looks of the left bulbs, the top one first; switched on to light a bulb.</summary>
    public required IReadOnlyList<GameObject> LeftLights { get; init; }

    /// <summary>The lit looks of the right bulbs, as many as on the left, the top one first.</summary>
    public required IReadOnlyList<GameObject> RightLights { get; init; }

    /// <summary>The bar across the top of the machine.</summary>
    public required Transform TopBar { get; init; }

    /// <summary>The bar's own lights, flashing on the <see cref="ToyMachineLight.LightTrigger"/> trigger.</summary>
    public Animator? TopLights { get; init; }

    /// <summary>The screen whose showing brings the bar down.</summary>
    public UIGoup? ScoreScreen { get; init; }

    /// <summary>The screen whose showing sends the bar back up.</summary>
    public UIGoup? MainScreen { get; init; }
}
