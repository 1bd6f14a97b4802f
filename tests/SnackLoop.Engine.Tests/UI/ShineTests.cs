/*
 * Checks the Shine component, which moves a band across an image and then pauses. The tests
 * advance the host, draw the canvas into a fresh list and read the band from command 2, between
 * the push and the pop of a clip with the badge's bounds. A count of 1 means that only the badge's
 * own quad is left.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class ShineTests
{
    [Fact]
    public void The_band_crosses_the_element_inside_a_clip_then_rests()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var badge = UIFixture.CreateImage("Badge", canvas.Transform, Vector2.Zero, new Vector2(200f, 100f));
        var shine = badge.GameObject.AddComponent<Shine>();
        shine.SweepDuration = 1f;
        shine.Interval = 1f;

        var bandX = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // The samples fall at 0.2, 0.4, 0.6 and 0.8 of the one-second crossing.
            fixture.Host.Step(0.2);
            var commands = UIFixture.Draw(canvas).Commands.ToArray();
            Assert.Equal(
                [DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip],
                commands.Select(c => c.Kind));
            Assert.Equal(new Vector2(440f, 910f), commands[1].Position);
            Assert.Equal(new Vector2(200f, 100f), commands[1].Size);
            bandX.Add(commands[2].Position.X);
        }

        // This reaches 1.3, inside the rest that lasts from 1 to 2.
        fixture.Host.Step(0.5);
        var resting = UIFixture.Draw(canvas).Count;

        // Sorting must change nothing, which holds only if the band never moves back to the left.
        Assert.Equal(bandX.Order(), bandX);
        Assert.True(bandX[0] < 540f && bandX[^1] > 540f);
        Assert.Equal(1, resting);
    }

    [Fact]
    public void Stopping_hides_the_band_and_playing_starts_a_crossing_from_the_left()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var badge = UIFixture.CreateImage("Badge", canvas.Transform, Vector2.Zero, new Vector2(200f, 100f));
        var shine = badge.GameObject.AddComponent<Shine>();
        fixture.Host.Step(0.3);

        shine.Stop();
        fixture.Host.Step(0.3);
        var stopped = UIFixture.Draw(canvas).Count;
        // No frame runs between this call and the draw below, so the progress is still exactly 0
        // and the band starts left of the badge's edge at 440.
        shine.Play();

        Assert.Equal(1, stopped);
        Assert.Equal(0f, shine.Progress);
        Assert.True(UIFixture.Draw(canvas).Commands[2].Position.X < 440f);
        Assert.False(shine.RaycastTarget);
    }
}
