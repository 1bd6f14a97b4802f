namespace FrameMotion;

/// <summary>
/// Counts the game frames on which the view stood still during a dive's rise. Captures of a frame already seen are
/// dropped by their stamp, so only new game frames are compared; a frame counts only against the frame just before
/// it (a missed frame leaves a gap, never a double move). The rise is the first stretch of at least
/// <see cref="MinRiseFrames"/> frames in which the tank wall moves down the screen (the view going up), allowing a few
/// still frames in a row inside it: the dive's steady rise.
/// </summary>
public static class StillFrames
{
    /// <summary>Longest run of still frames the rise may hold; longer, and it is a stop, not a stutter.</summary>
    public const int MaxStillRun = 3;

    /// <summary>Fewest frames of a rise: shorter stretches are a wall pattern's false match during a fast move.</summary>
    public const int MinRiseFrames = 10;

    private const int StampRange = 1 << SnackLoop.Engine.DevTools.FrameStamp.Bits;

    /// <summary>Counts <paramref name="captures"/>, in recording order, with moves of up to <paramref name="maxMove"/> rows.</summary>
    public static MotionCount Count(IReadOnlyList<Capture> captures, int maxMove)
    {
        var frames = DistinctFrames(captures, out var torn, out var repeats);
        var moves = Moves(frames, maxMove);
        var missed = frames.Count == 0 ? 0 : (int)(frames[^1].Index - frames[0].Index + 1 - frames.Count);
        var (start, end) = Rise(moves);
        var rise = moves.Where(m => m.Index >= start && m.Index <= end).Select(m => m.Move).ToList();
        var riseFrames = rise.Count == 0 ? 0 : (int)(end - start + 1);
        return new MotionCount(captures.Count, torn, repeats, frames.Count, missed, riseFrames, rise.Count,
            rise.Count(m => m == 0), rise, moves);
    }

    /// <summary>
    /// The vertical move from <paramref name="before"/> to <paramref name="after"/> in whole rows (positive: the
    /// picture went down): the shift within ±<paramref name="maxMove"/> whose overlapping rows differ least.
    /// </summary>
    public static int Shift(float[] before, float[] after, int maxMove)
    {
        var best = 0;
        var bestDifference = double.MaxValue;
        for (var shift = -maxMove; shift <= maxMove; shift++)
        {
            double sum = 0d;
            var count = 0;
            for (var row = Math.Max(0, -shift); row < before.Length && row + shift < after.Length; row++)
            {
                sum += Math.Abs(before[row] - after[row + shift]);
                count++;
            }

            // Ties keep the smaller shift: a wall that did not move matches best where it stands.
            var difference = count == 0 ? double.MaxValue : sum / count;
            if (difference < bestDifference - 1e-9 || (Math.Abs(difference - bestDifference) <= 1e-9
                && Math.Abs(shift) < Math.Abs(best)))
            {
                best = shift;
                bestDifference = difference;
            }
        }

        return best;
    }

    // Every game frame captured together with the one just before it, and the wall's move between the two.
    private static List<(long Index, int Move)> Moves(List<(long Index, float[] Strip)> frames, int maxMove)
    {
        var moves = new List<(long Index, int Move)>();
        for (var i = 1; i < frames.Count; i++)
        {
            if (frames[i].Index == frames[i - 1].Index + 1)
            {
                moves.Add((frames[i].Index, Shift(frames[i - 1].Strip, frames[i].Strip, maxMove)));
            }
        }

        return moves;
    }

    // The game frames in capture order, with their stamps unwrapped into a running index; repeats and torn captures
    // are counted and dropped.
    private static List<(long Index, float[] Strip)> DistinctFrames(IReadOnlyList<Capture> captures, out int torn,
        out int repeats)
    {
        torn = 0;
        repeats = 0;
        var frames = new List<(long Index, float[] Strip)>();
        long index = -1;
        foreach (var capture in captures)
        {
            if (capture.Stamp is not { } stamp)
            {
                torn++;
                continue;
            }

            var next = index < 0 ? stamp : index + ((stamp - index) % StampRange + StampRange) % StampRange;
            if (next == index)
            {
                repeats++;
                continue;
            }

            index = next;
            frames.Add((index, capture.Strip));
        }

        return frames;
    }

    // The first stretch of at least MinRiseFrames downward moves, still runs of up to MaxStillRun inside it: the
    // steady rise that follows the dive's stop at the bottom, before the stop that ends it and the fast rise after.
    // It is measured from its first move to its last, so neither stop is inside.
    private static (long Start, long End) Rise(List<(long Index, int Move)> moves)
    {
        long start = -1, last = -1;
        var stillRun = 0;
        foreach (var (index, move) in moves)
        {
            var broken = move < 0 || stillRun > MaxStillRun || (start >= 0 && index - last > MaxStillRun + 1);
            if (broken && start >= 0 && last - start + 1 >= MinRiseFrames)
            {
                return (start, last);
            }

            if (move > 0)
            {
                start = broken || start < 0 ? index : start;
                last = index;
                stillRun = 0;
            }
            else if (move == 0)
            {
                stillRun++;
            }
            else
            {
                start = -1;
                stillRun = 0;
            }
        }

        return start >= 0 && last - start + 1 >= MinRiseFrames ? (start, last) : (0, -1);
    }
}
