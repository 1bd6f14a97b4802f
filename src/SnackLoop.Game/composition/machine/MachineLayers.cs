/*
 * Names the sorting layers that renderers are given and registers their order. The argument order
 * in Define decides what covers what, so a new layer needs a place there as well as a constant.
 */
using SnackLoop.Engine.Rendering;

namespace Tumble.Composition.Machine;

/// <summary>The main scene's drawing layers, back to front.</summary>
internal static class MachineLayers
{
    public const string Tank = "Tank";
    public const string Shadows = "Shadows";
    public const string Foods = "Foods";
    public const string Claw = "Claw";
    public const string Machine = "Machine";
    public const string Labels = "Labels";
    public const string UI = "UI";

    /// <summary>Declares the order.</summary>
    public static void Define() =>
        SortingLayers.Define(SortingLayers.Default, Tank, Shadows, Foods, Claw, Machine, Labels, UI);
}
