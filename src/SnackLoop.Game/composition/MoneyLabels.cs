using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Composition.Machine;
using Tumble.Tuning;

namespace Tumble.Composition;

/// <summary>
/// The template of the world's money labels: a bold text that starts at scale 0 and swells in, riding with the
/// view (the camera) inside its play area when there is one. A label that has shrunk away is switched off and
/// kept for the next catch, so catching builds no objects.
/// </summary>
internal sealed class MoneyLabels : IMoneyLabelFactory
{
    private readonly Transform? _view;
    private readonly Stack<FloatingMoney> _spare = new();
    private readonly Action<FloatingMoney> _giveBack;
    private int _made;

    public MoneyLabels(Transform? view = null)
    {
        _view = view;
        _giveBack = _spare.Push;
    }

    /// <inheritdoc />
    public FloatingMoney Create(Vector3 position)
    {
        var label = Reuse() ?? Build();
        label.Transform.Position = position;

        // Labels share one layer, where the one popped last draws on top, as a label made new would by its age.
        label.WorldLabel!.SortingOrder = unchecked(_made++);
        label.GameObject.SetActive(true);
        return label;
    }

    private FloatingMoney? Reuse()
    {
        if (!_spare.TryPop(out var label))
        {
            return null;
        }

        // A label that rode with the view comes back to the world, at rest, its text shrunk to nothing again.
        label.Transform.SetParent(null, keepWorld: false);
        label.Transform.LocalScale = Vector3.One;
        label.WorldLabel!.Transform.LocalScale = Vector3.Zero;
        return label;
    }

    private FloatingMoney Build()
    {
        var root = new GameObject("Money label");
        root.SetActive(false);
        var textObject = new GameObject("Text");
        textObject.Transform.SetParent(root.Transform, keepWorld: false);
        textObject.Transform.LocalScale = Vector3.Zero;
        var text = textObject.AddComponent<WorldText>();
        text.FontSize = GameplayTuning.MoneyLabelSize;
        text.SortingLayer = MachineLayers.Labels;
        var label = root.AddComponent<FloatingMoney>();
        var area = MoneyLabelArea.OfView(ClawRigBuilder.HalfVisibleWidth, GameplayTuning.CameraSize);
        label.Configure(text, _view, area, _giveBack);
        return label;
    }
}
