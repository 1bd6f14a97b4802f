using SnackLoop.Engine.Tweening;

namespace Tumble;

public sealed partial class Claw
{
    /// <summary>The tween id of the alarm bulb's blinking glow.</summary>
    public const string BulbTweenId = "bulb";

    private const float BulbSeconds = 0.25f;
    private const float GlowAlpha = 0.8f;
    private const float GlowSeconds = 0.4f;

    /// <summary>Switches golden mode: the skin, the badge and the alarm bulb with its blinking glow.</summary>
    public void EnableGoldenMode(bool enable)
    {
        IsGolden = enable;
        if (enable)
        {
            ChangeSkin(_goldSkin);
            _snipe.Sprite = _x2Old;
            _alarmBulb.Transform.TweenScaleX(1f, BulbSeconds);
            var glow = _bulbBlink;
            Tween.To(() => glow.Color.A, a => glow.Color = glow.Color.WithAlpha(a), GlowAlpha, GlowSeconds)
                .SetLoops(-1, LoopType.Yoyo)
                .SetId(BulbTweenId);
            return;
        }

        Tween.Kill(BulbTweenId);
        ChangeSkin(_commonSkin);
        _alarmBulb.Transform.TweenScaleX(0f, BulbSeconds).OnComplete(() => _snipe.Sprite = _x2New);
    }

    /// <summary>Puts the skin's three pictures on the claw's parts.</summary>
    public void ChangeSkin(ClawSkin skin)
    {
        _rightClaw.Sprite = skin.RightClaw;
        _leftClaw.Sprite = skin.LeftClaw;
        _centerClaw.Sprite = skin.CenterClaw;
    }
}
