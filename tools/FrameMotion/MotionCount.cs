namespace FrameMotion;

/// <summary>What a recording shows of the view's motion, counted over game frames rather than captures.</summary>
/// <param name="Captures">Pictures in the recording.</param>
/// <param name="Torn">Pictures without a whole stamp (taken while a frame was being presented).</param>
/// <param name="Repeats">Pictures of a game frame already captured.</param>
/// <param name="GameFrames">Distinct game frames captured.</param>
/// <param name="Missed">Game frames the recording never caught (gaps in the stamps).</param>
/// <param name="RiseFrames">Game frames from the rise's first move to its last.</param>
/// <param name="RisePairs">Frames of the rise captured together with the frame just before them.</param>
/// <param name="Still">Of those, the frames on which the wall did not move.</param>
/// <param name="Moves">The rise's moves from one game frame to the next, in pixels (positive: the wall went down).</param>
/// <param name="AllMoves">Every measured frame of the recording with its move, by game frame index.</param>
public sealed record MotionCount(int Captures, int Torn, int Repeats, int GameFrames, int Missed, int RiseFrames,
    int RisePairs, int Still, IReadOnlyList<int> Moves, IReadOnlyList<(long Index, int Move)> AllMoves)
{
    /// <summary>The share of the rise's measured frames that stood still.</summary>
    public double StillShare => RisePairs == 0 ? 0d : Still / (double)RisePairs;

    /// <summary>The median move of the rise, in pixels.</summary>
    public double MedianMove
    {
        get
        {
            if (Moves.Count == 0)
            {
                return 0d;
            }

            var sorted = Moves.Order().ToArray();
            var middle = sorted.Length / 2;
            return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2d;
        }
    }
}
