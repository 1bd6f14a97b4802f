using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>
/// Keeps its object at the scale of another, every frame after the animations have run: a backing plate that
/// swells and shrinks with the label in front of it.
/// </summary>
public sealed class ScaleMirror : Behaviour
{
    /// <summary>The object whose scale is copied.</summary>
    public Transform? Source { get; set; }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Source is { } source)
        {
            Transform.LocalScale = source.LocalScale;
        }
    }
}
