using Tumble.Content.Art.Icons;

namespace Tumble.Tuning;

/// <summary>One upgrade: what it is, where its level is kept, how it grows, and what its button says.</summary>
/// <param name="Type">The upgrade.</param>
/// <param name="SaveKey">The player-settings key of its level.</param>
/// <param name="ValueStep">What one level adds to its value.</param>
/// <param name="Placement">The rewarded-video placement of its free level.</param>
/// <param name="RewardEvent">The analytics event of a free level that was earned.</param>
/// <param name="Title">The button's title.</param>
/// <param name="Icon">The button's picture.</param>
/// <param name="Start">The text before the value ("$").</param>
/// <param name="End">The text after the value ("m", "/min").</param>
internal sealed record UpgradeSpec(UpgradeType Type, string SaveKey, int ValueStep, string Placement,
    string RewardEvent, string Title, IconKind Icon, string Start, string End);
