using FrameMotion;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>The recording tool's count: repeats, torn and missed captures must never pass for still frames.</summary>
public sealed class FrameMotionTests
{
    private const int StripRows = 120;

    [Fact]
    public void Only_new_game_frames_of_the_steady_rise_on_which_the_wall_stood_still_count()
    {
        // A dive as the view moves: idle, descent, the stop at the bottom, a 40-frame rise of 3 px a frame with two
        // frames standing still, a stop, and a fast rise. Stamps run over 65535 into 0 on the way.
        var moves = new List<int>();
        moves.AddRange(Enumerable.Repeat(0, 20));
        moves.AddRange(Enumerable.Repeat(-12, 15));
        moves.AddRange(Enumerable.Repeat(0, 10));
        var rise = Enumerable.Range(1, 40).Select(i => i is 10 or 25 ? 0 : 3);
        moves.AddRange(rise);
        moves.AddRange(Enumerable.Repeat(0, 10));
        moves.AddRange(Enumerable.Repeat(20, 30));
        const int firstStamp = 65500;
        var missed = firstStamp + 20 + 15 + 10 + 30;

        var captures = new List<Capture>();
        var offset = 1000;
        for (var frame = 0; frame < moves.Count; frame++)
        {
            offset -= moves[frame];
            var stamp = (firstStamp + frame) % 65536;
            if (firstStamp + frame == missed)
            {
                continue;
            }

            // The recorder catches most frames twice, some once, and one while it was being presented.
            var strip = Wall(offset);
            captures.Add(new Capture(stamp, strip));
            if (frame % 3 != 0)
            {
                captures.Add(new Capture(stamp, strip));
            }

            if (frame == 50)
            {
                captures.Add(new Capture(null, Wall(offset + 7)));
            }
        }

        var count = StillFrames.Count(captures, maxMove: 30);

        Assert.Equal((1, moves.Count - 1, 1), (count.Torn, count.GameFrames, count.Missed));
        Assert.Equal(captures.Count - 1 - count.GameFrames, count.Repeats);
        Assert.Equal((40, 38, 2), (count.RiseFrames, count.RisePairs, count.Still));
        Assert.Equal(3d, count.MedianMove);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-9)]
    public void The_move_between_two_frames_is_the_wall_s_shift_in_rows_positive_downwards(int move)
    {
        Assert.Equal(move, StillFrames.Shift(Wall(500), Wall(500 - move), maxMove: 20));
    }

    // The tank wall from row `offset` on: an uneven pattern, so every shift matches in one place only.
    private static float[] Wall(int offset) =>
        Enumerable.Range(offset, StripRows).Select(row => (float)((row * 7919 % 251) + (row % 13 * 3))).ToArray();
}
