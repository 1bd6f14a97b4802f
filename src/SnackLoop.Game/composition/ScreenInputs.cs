using SnackLoop.Engine.Core;

namespace Tumble.Composition;

/// <summary>What the screens' canvas needs from the rest of the main scene.</summary>
internal sealed record ScreenInputs
{
    /// <summary>The camera, which carries the screens' particle effects so they stay in view.</summary>
    public required Transform Camera { get; init; }

    /// <summary>The claw, which the gift button turns golden.</summary>
    public Claw? Claw { get; init; }

    /// <summary>The head on the machine, which the main screen stops.</summary>
    public ChewingHead? Chewing { get; init; }

    /// <summary>The toy controller, which gets the encouragement popup.</summary>
    public ToyController? Toys { get; init; }

    /// <summary>Opens the game's page in the store (the rate offer's rate button).</summary>
    public Action OpenStorePage { get; init; } = () => { };

    /// <summary>Opens an outside link (the settings' and the follow-us drawer's social pages).</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>The address of the maker's first social page.</summary>
    public string FirstSocialPage { get; init; } = string.Empty;

    /// <summary>The address of the maker's second social page.</summary>
    public string SecondSocialPage { get; init; } = string.Empty;

    /// <summary>Whether the main screen carries the developer panel.</summary>
    public bool DeveloperPanel { get; init; }
}
