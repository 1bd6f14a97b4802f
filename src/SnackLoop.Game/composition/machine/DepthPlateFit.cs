using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Composition.Machine;

/// <summary>
/// Keeps a block's depth plate as wide as its label, so the screws at the plate's ends sit clear of the digits
/// from "5m—" down to "10000m—". It measures only when the label's text has changed.
/// </summary>
internal sealed class DepthPlateFit : Behaviour
{
    private WorldText? _label;
    private SpriteRenderer? _plate;
    private float _plateScale = 1f;
    private float _endRoom;
    private string? _fitted;

    /// <summary>Fits <paramref name="plate"/> (drawn at <paramref name="plateScale"/>) to <paramref name="label"/>.</summary>
    /// <param name="label">The depth label.</param>
    /// <param name="plate">The sliced plate behind it.</param>
    /// <param name="plateScale">The plate's scale.</param>
    /// <param name="endRoom">Room kept at each end for the plate's screw and rim, in world units.</param>
    public void Configure(WorldText label, SpriteRenderer plate, float plateScale, float endRoom)
    {
        _label = label;
        _plate = plate;
        _plateScale = plateScale;
        _endRoom = endRoom;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_label is null || _plate?.Sprite is not { } sprite || ReferenceEquals(_label.Text, _fitted))
        {
            return;
        }

        _fitted = _label.Text;
        // Metrics scale with the font size, so measuring at the label's size in world units gives world units.
        var textWidth = FontMetrics.Current.MeasureWidth(_label.Text, _label.FontSize);
        var width = MathF.Max(sprite.WorldSize.X * _plateScale, textWidth + (2f * _endRoom));
        _plate.Size = new Vector2(width / _plateScale, sprite.WorldSize.Y);
    }
}
