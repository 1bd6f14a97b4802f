using Tumble.Content.Art.Icons;

namespace Tumble.Tuning;

/// <summary>
/// What one upgrade button says: its title, icon, free-offer placement and the value's text around it.
/// </summary>
internal sealed record UpgradeSpec(UpgradeType Type, string Title, IconKind Icon, string Placement, string Start,
    string End);
