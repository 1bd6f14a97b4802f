using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

/// <summary>Places the in-game log console: it opens at the centre of its parent, wherever the scene left it.</summary>
public sealed class InGameConsoleTool : Behaviour
{
    /// <inheritdoc />
    protected override void Start() => UIObject.RectOf(GameObject).LocalPosition = Vector3.Zero;
}
