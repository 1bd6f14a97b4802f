using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Makes the graphics of the canvas on the same object hit-testable by the event system. A canvas without one
/// draws but lets the pointer through; a nested canvas needs its own.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
