using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>
/// The interface's pictures that are not frames: icons (128-pixel squares), the chewing head, the reward wheel
/// and its pointer, and the particle sprites. All are pivoted at their centre unless said otherwise.
/// </summary>
public static class IconArt
{
    /// <summary>Width and height of an icon canvas, in logical pixels.</summary>
    public const int Size = 128;

    /// <summary>Canvas pixels per world unit, for icons used in the world (flying coins, badges).</summary>
    public const float PixelsPerUnit = 128f;

    /// <summary>The icon of that kind; the same sprite every time.</summary>
    public static Sprite Sprite(IconKind kind)
    {
        var name = "icon/" + kind.ToString().ToLowerInvariant();
        return SpriteCache.Get(name,
            () => SnackLoop.Engine.Rendering.Sprite.FromDrawing(name, Draw(kind), pixelsPerUnit: PixelsPerUnit));
    }

    /// <summary>A freshly made drawing of the icon.</summary>
    public static VectorDrawing Draw(IconKind kind)
    {
        var sketch = kind switch
        {
            IconKind.Coin => MoneyIcons.Coin(),
            IconKind.CashStack => MoneyIcons.CashStack(),
            IconKind.Gift => MoneyIcons.Gift(),
            IconKind.GoldenClaw => UpgradeIcons.GoldenClaw(),
            IconKind.Depth => UpgradeIcons.Depth(),
            IconKind.ToysCount => UpgradeIcons.ToysCount(),
            IconKind.Offline => UpgradeIcons.Offline(),
            IconKind.Lock => ControlIcons.Lock(),
            IconKind.Star => RewardIcons.Star(),
            IconKind.StarEmpty => RewardIcons.StarEmpty(),
            IconKind.Crown => RewardIcons.Crown(),
            IconKind.Check => ControlIcons.Check(),
            IconKind.Close => ControlIcons.Close(),
            IconKind.Settings => ControlIcons.Settings(),
            IconKind.SoundOn => SoundIcons.Sound(on: true),
            IconKind.SoundOff => SoundIcons.Sound(on: false),
            IconKind.VibrationOn => SoundIcons.Vibration(on: true),
            IconKind.VibrationOff => SoundIcons.Vibration(on: false),
            IconKind.Trophy => RewardIcons.Trophy(),
            IconKind.Calendar => RewardIcons.Calendar(),
            IconKind.Video => ControlIcons.Video(),
            IconKind.Alert => ControlIcons.Alert(),
            IconKind.Arrow => ControlIcons.Arrow(),
            IconKind.Hand => ControlIcons.Hand(),
            IconKind.Heart => SocialIcons.Heart(),
            IconKind.Camera => SocialIcons.Camera(),
            IconKind.ThumbsUp => SocialIcons.ThumbsUp(),
        };
        return Inker.Ink(SketchFit.Fit(sketch, 7f));
    }

    /// <summary>The main screen's monster head, mouth open or shut (256 pixels, centred).</summary>
    public static Sprite ChewingHead(bool mouthOpen)
    {
        var name = mouthOpen ? "icon/chewing_head/open" : "icon/chewing_head/closed";
        return SpriteCache.Get(name,
            () => SnackLoop.Engine.Rendering.Sprite.FromDrawing(name, Inker.Ink(ChewingHeadDrawing.Sketch(mouthOpen)),
            pixelsPerUnit: PixelsPerUnit));
    }

    /// <summary>The number of prize segments on <see cref="Wheel"/>.</summary>
    public static int WheelSegments => WheelDrawing.Segments;

    /// <summary>The reward wheel (512 pixels, centred); segment 0 is centred at the top, then clockwise.</summary>
    public static Sprite Wheel => SpriteCache.Get("icon/wheel", () => SnackLoop.Engine.Rendering.Sprite.FromDrawing(
        "icon/wheel", Inker.Ink(WheelDrawing.Wheel()), pixelsPerUnit: PixelsPerUnit));

    /// <summary>The wheel's pointer, pivoted at its tip so it can be placed on the rim.</summary>
    public static Sprite WheelPointer => SpriteCache.Get("icon/wheel_pointer", () =>
        SnackLoop.Engine.Rendering.Sprite.FromDrawing("icon/wheel_pointer", Inker.Ink(WheelDrawing.Pointer()),
            new Vector2(0.5f, 12f / WheelDrawing.PointerSize), PixelsPerUnit));

    /// <summary>A particle picture (64 pixels, centred).</summary>
    public static Sprite Particle(ParticleKind kind)
    {
        var name = "particle/" + kind.ToString().ToLowerInvariant();
        return SpriteCache.Get(name,
            () => SnackLoop.Engine.Rendering.Sprite.FromDrawing(name, ParticleDrawing.Draw(kind),
            pixelsPerUnit: PixelsPerUnit));
    }
}
