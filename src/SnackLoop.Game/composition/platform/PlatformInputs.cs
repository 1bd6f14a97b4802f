using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;
using Tumble.Settings;

namespace Tumble.Composition.Platform;

/// <summary>What a platform choice may build its service from.</summary>
/// <param name="Settings">The launch's settings (addresses, ad simulation knobs).</param>
/// <param name="DataPath">The data folder (saves, analytics, activated configuration).</param>
/// <param name="Clock">The host's clock, which stamps every delivered event.</param>
/// <param name="Store">The local analytics store the stand-ins deliver into.</param>
/// <param name="Options">How the launch wants the outside world stood in for.</param>
public sealed record PlatformInputs(GameSettings Settings, string DataPath, IClock Clock, AnalyticsStore Store,
    GameContextOptions Options);
