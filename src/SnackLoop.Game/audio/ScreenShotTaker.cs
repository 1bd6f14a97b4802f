using SnackLoop.Engine.Core;

namespace Tidepool.Utilities;

/// <summary>A capture helper of the framework that this game does not use: it removes itself when created.</summary>
public sealed class ScreenShotTaker : Behaviour
{
    /// <inheritdoc />
    protected override void Awake() => Destroy(this);
}
