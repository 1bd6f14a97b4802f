using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Blocks;

/// <summary>One stop of the tank's colour by depth.</summary>
/// <param name="Depth">Depth in metres (block index) where the colour is reached.</param>
/// <param name="Color">The block tint at that depth.</param>
public readonly record struct DepthTint(int Depth, Color Color);
