using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Composition.Machine;
using Tumble.Tuning;

namespace Tumble.Composition;

/// <summary>
/// The template of the world's money labels: a bold text that starts at scale 0 and swells in, riding with the
/// <paramref name="view"/> (the camera) inside its play area when there is one.
/// </summary>
internal sealed class MoneyLabels(Transform? view = null) : IMoneyLabelFactory
{
    /// <inheritdoc />
    public FloatingMoney Create(Vector3 position)
    {
        var root = new GameObject("Money label");
        root.Transform.Position = position;
        var textObject = new GameObject("Text");
        textObject.Transform.SetParent(root.Transform, keepWorld: false);
        textObject.Transform.LocalScale = Vector3.Zero;
        var text = textObject.AddComponent<WorldText>();
        text.FontSize = GameplayTuning.MoneyLabelSize;
        text.SortingLayer = MachineLayers.Labels;
        var label = root.AddComponent<FloatingMoney>();
        var area = MoneyLabelArea.OfView(ClawRigBuilder.HalfVisibleWidth, GameplayTuning.CameraSize);
        label.Configure(text, view, area);
        return label;
    }
}
