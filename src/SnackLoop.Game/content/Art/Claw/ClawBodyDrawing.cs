/*
 * Lays out the claw's middle as an un-inked Sketch on the canvas that ClawRig defines. ClawArt has
 * it inked alone, while ClawHeadDrawing first merges it with the prongs so that the whole claw is
 * inked at once. Parts are added back to front, and the hub comes after the prong and cap to hide
 * where they join it.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>The claw's centre piece: cable eye, cap, round hub with a riveted band, and the front prong.</summary>
internal static class ClawBodyDrawing
{
    public static Sketch Sketch(ClawSkin skin, ClawPose pose)
    {
        var colors = ClawColors.For(skin);
        var sketch = new Sketch(ClawRig.Width, ClawRig.Height);
        // The closed pose has the longer front prong, so its tip is centred at y 145 instead of
        // 131.
        var frontLength = pose == ClawPose.Closed ? 62f : 48f;
        // The prong starts at y 80, inside the hub, whose lowest point is 58 + 26 = 84, so its
        // root stays hidden.
        var prong = new List<Vector2> { new(80, 80) };
        prong.AddRange(Curve.Quadratic(new Vector2(80, 80), new Vector2(80, 80 + (frontLength * 0.6f)),
            new Vector2(80, 80 + frontLength), 10));
        sketch.Body(Tube.Tapered(prong, 8.5f, 5.5f), colors.Metal);
        var tip = new Vector2(80, 80 + frontLength + 3);
        sketch.Body(tip, new Vector2(pose == ClawPose.Closed ? 6.5f : 8f, 6.5f), Tone.Rounded(colors.MetalLight, 0.2f));
        sketch.Add(new RingShape(ClawRig.Eye, 4.2f, 9f, 0, 360) { Fill = colors.Metal }, PartRole.Body);
        sketch.Body(Poly.RoundedRect(new Vector2(80, 30), new Vector2(36, 14), 5), colors.Metal);
        var hub = Poly.Ellipse(ClawRig.HubCenter, ClawRig.HubRadii, 0, 48);
        sketch.Body(hub,
            Paint.Radial(Tone.Lighter(colors.Hub, 0.45f), Tone.Darker(colors.Hub, 0.2f), new Vector2(0.38f, 0.3f)));
        // Clipping to the hub's outline makes the straight band end at the round edge. Its centre
        // line is y 58 + 6 = 64, the same height as the rivets below, so move them together.
        sketch.Detail(Clip.ToConvex(Clip.Band(ClawRig.HubCenter + new Vector2(0, 6), 0f, 11f), hub),
            Tone.Glossy(colors.Band, 0.3f), new Stroke(InkStyle.Standard.Color, 2.4f));
        foreach (var x in new[] { 54f, 80f, 106f })
        {
            sketch.Detail(new Vector2(x, 64), new Vector2(3.2f), Tone.Rounded(colors.MetalLight, 0.2f),
                new Stroke(InkStyle.Standard.Color, 1.6f));
        }

        sketch.Shine(ClawRig.HubCenter + new Vector2(-18, -12), new Vector2(11, 5), -25f, 0.8f);
        sketch.Glint(ClawRig.HubCenter + new Vector2(4, -18), 2.6f);
        sketch.Shine(new Vector2(76, 80 + (frontLength * 0.45f)), new Vector2(1.8f, frontLength * 0.25f), 0f, 0.7f);
        return sketch;
    }
}
