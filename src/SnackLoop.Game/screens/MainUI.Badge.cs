using System.Globalization;
using Marlin;
using SnackLoop.Engine.Tweening;

namespace Tumble.Screens;

public sealed partial class MainUI
{
    private const float BadgeGrowth = 0.15f;
    private const float BadgeHalfPulseSeconds = 0.2f;
    private const float BadgePauseSeconds = 2f;
    private const float BadgeRestSeconds = 0.1f;

    private Tween? _myToysScaleTween;

    /// <summary>
    /// Refreshes the trophy-room badge from the count of unseen foods: with none the button rests and the badge
    /// is off; with some the badge shows the count and the button pulses every 2.4 s.
    /// </summary>
    public void EnableNewToyAlert()
    {
        var n = StorageModule.GetValue(ToyBox.NewToysCountKey, 0);
        _myToysScaleTween?.Kill();
        var button = _toysButton.Transform;
        if (n == 0)
        {
            _myToysScaleTween = button.TweenScale(_myToysScale, BadgeRestSeconds);
            _alert.SetActive(false);
            return;
        }

        _myToysScaleTween = Tween.Sequence()
            .Append(button.TweenScale(button.LocalScale.X + BadgeGrowth, BadgeHalfPulseSeconds))
            .Append(button.TweenScale(_myToysScale, BadgeHalfPulseSeconds))
            .PrependInterval(BadgePauseSeconds)
            .SetLoops(-1);
        _alert.SetActive(true);
        _newToysCount.Content = n.ToString(CultureInfo.InvariantCulture);
    }
}
