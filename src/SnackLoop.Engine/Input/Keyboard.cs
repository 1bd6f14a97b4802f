namespace SnackLoop.Engine.Input;

/// <summary>
/// The keyboard as read at the start of the frame: which keys are held, which went down or up this frame, which
/// the system repeated, and the text typed. A key tapped between two frames is down for one frame and up the
/// next, like a quick click of the pointer.
/// </summary>
public static class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly PressTimeline[] Timelines = CreateTimelines();
    private static readonly bool[] SourceDown = new bool[KeyCount];
    private static readonly int[] Presses = new int[KeyCount];
    private static readonly int[] Releases = new int[KeyCount];
    private static readonly bool[] Down = new bool[KeyCount];
    private static readonly bool[] Pressed = new bool[KeyCount];
    private static readonly bool[] Lifted = new bool[KeyCount];
    private static readonly bool[] Repeats = new bool[KeyCount];
    private static readonly bool[] HeldBack = new bool[KeyCount];
    private static readonly KeyboardReading Reading = new();

    /// <summary>The characters typed this frame, in order (empty when none).</summary>
    public static string TypedText { get; private set; } = string.Empty;

    /// <summary>True while either Alt key is held.</summary>
    public static bool AltDown => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    /// <summary>True while either Control key is held.</summary>
    public static bool ControlDown => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    /// <summary>True while either Shift key is held.</summary>
    public static bool ShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>True while <paramref name="key"/> is held.</summary>
    public static bool IsDown(Key key) => Down[(int)key];

    /// <summary>True in the frame in which <paramref name="key"/> went down.</summary>
    public static bool WentDown(Key key) => Pressed[(int)key];

    /// <summary>True in the frame in which <paramref name="key"/> went up.</summary>
    public static bool WentUp(Key key) => Lifted[(int)key];

    /// <summary>
    /// True in the frame in which <paramref name="key"/> went down or the system repeated it while held, for
    /// keys that act again as long as they are held (Backspace in a text field, arrows in a list).
    /// </summary>
    public static bool WentDownOrRepeated(Key key) => Pressed[(int)key] || Repeats[(int)key];

    /// <summary>Takes this frame's reading; called once per frame by the input stage.</summary>
    internal static void Update(IKeyboardSource source)
    {
        Reading.Clear();
        source.Read(Reading);
        Array.Clear(Presses);
        Array.Clear(Releases);
        Array.Clear(Repeats);
        for (var i = 0; i < KeyCount; i++)
        {
            if (HeldBack[i])
            {
                HeldBack[i] = false;
                Releases[i]++;
                SourceDown[i] = false;
            }
        }

        var edges = Reading.Edges;
        var firstPress = -1;
        for (var i = 0; i < edges.Count; i++)
        {
            var (key, down) = edges[i];
            firstPress = firstPress < 0 && down ? i : firstPress;
            if (!down && firstPress >= 0 && edges[firstPress].Key != key && Presses[(int)key] == 0
                && IsLastEdgeOf(edges, i))
            {
                // A key held through another key's press (Alt of Alt+Enter) and let go before the next frame
                // stays down for this frame, so the press is seen together with it.
                HeldBack[(int)key] = true;
                continue;
            }

            (down ? Presses : Releases)[(int)key]++;
            SourceDown[(int)key] = down;
        }

        foreach (var key in Reading.Repeats)
        {
            Repeats[(int)key] = true;
        }

        for (var i = 0; i < KeyCount; i++)
        {
            var timeline = Timelines[i];
            var wasDown = timeline.IsDown;
            timeline.Advance(SourceDown[i], Presses[i], Releases[i]);
            Down[i] = timeline.IsDown;
            Pressed[i] = Down[i] && !wasDown;
            Lifted[i] = !Down[i] && wasDown;
        }

        Down[(int)Key.None] = Pressed[(int)Key.None] = Lifted[(int)Key.None] = false;
        TypedText = Reading.HasText ? Reading.Text : string.Empty;
    }

    private static bool IsLastEdgeOf(IReadOnlyList<(Key Key, bool Down)> edges, int index)
    {
        for (var i = index + 1; i < edges.Count; i++)
        {
            if (edges[i].Key == edges[index].Key)
            {
                return false;
            }
        }

        return true;
    }

    internal static void Reset()
    {
        foreach (var timeline in Timelines)
        {
            timeline.Reset();
        }

        Array.Clear(SourceDown);
        Array.Clear(Down);
        Array.Clear(Pressed);
        Array.Clear(Lifted);
        Array.Clear(Repeats);
        Array.Clear(HeldBack);
        TypedText = string.Empty;
    }

    private static PressTimeline[] CreateTimelines()
    {
        var timelines = new PressTimeline[Enum.GetValues<Key>().Length];
        for (var i = 0; i < timelines.Length; i++)
        {
            timelines[i] = new PressTimeline();
        }

        return timelines;
    }
}
