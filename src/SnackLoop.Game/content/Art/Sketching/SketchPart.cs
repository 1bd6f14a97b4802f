using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Sketching;

/// <summary>One shape of a sketch and its role.</summary>
/// <param name="Shape">The shape as drawn.</param>
/// <param name="Role">How it is inked and treated by variants.</param>
public sealed record SketchPart(VectorShape Shape, PartRole Role);
