using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>One entry of the depth tint table: the tint of block <see cref="Depth"/>.</summary>
public readonly record struct ToyColor(Color Color, int Depth);
