using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Input;

/// <summary>
/// The keyboard as read at the start of the frame: which keys are held, which went down or up this frame, which
/// the system repeated, and the text typed. A key tapped between two frames is down for one frame and up the
/// next, like a quick click of the pointer.
/// </summary>
public static class Keyboard
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>The characters typed this frame, in order (empty when none).</summary>
    public static string TypedText
    {
        get => S.TypedText;
        private set => S.TypedText = value;
    }

    /// <summary>True while either Alt key is held.</summary>
    public static bool AltDown => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    /// <summary>True while either Control key is held.</summary>
    public static bool ControlDown => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    /// <summary>True while either Shift key is held.</summary>
    public static bool ShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>True while <paramref name="key"/> is held.</summary>
    public static bool IsDown(Key key) => S.Down[(int)key];

    /// <summary>True in the frame in which <paramref name="key"/> went down.</summary>
    public static bool WentDown(Key key) => S.Pressed[(int)key];

    /// <summary>True in the frame in which <paramref name="key"/> went up.</summary>
    public static bool WentUp(Key key) => S.Lifted[(int)key];

    /// <summary>
    /// True in the frame in which <paramref name="key"/> went down or the system repeated it while held, for
    /// keys that act again as long as they are held (Backspace in a text field, arrows in a list).
    /// </summary>
    public static bool WentDownOrRepeated(Key key) => S.Pressed[(int)key] || S.Repeats[(int)key];

    /// <summary>Takes this frame's reading; called once per frame by the input stage.</summary>
    internal static void Update(IKeyboardSource source)
    {
        // The engine's state is looked up once: the loops below touch every key.
        var s = S;
        s.Reading.Clear();
        source.Read(s.Reading);
        Array.Clear(s.Presses);
        Array.Clear(s.Releases);
        Array.Clear(s.Repeats);
        for (var i = 0; i < KeyCount; i++)
        {
            if (s.HeldBack[i])
            {
                s.HeldBack[i] = false;
                s.Releases[i]++;
                s.SourceDown[i] = false;
            }
        }

        var edges = s.Reading.Edges;
        var firstPress = -1;
        for (var i = 0; i < edges.Count; i++)
        {
            var (key, down) = edges[i];
            firstPress = firstPress < 0 && down ? i : firstPress;
            if (!down && firstPress >= 0 && edges[firstPress].Key != key && s.Presses[(int)key] == 0
                && IsLastEdgeOf(edges, i))
            {
                // A key held through another key's press (Alt of Alt+Enter) and let go before the next frame
                // stays down for this frame, so the press is seen together with it.
                s.HeldBack[(int)key] = true;
                continue;
            }

            (down ? s.Presses : s.Releases)[(int)key]++;
            s.SourceDown[(int)key] = down;
        }

        foreach (var key in s.Reading.Repeats)
        {
            s.Repeats[(int)key] = true;
        }

        for (var i = 0; i < KeyCount; i++)
        {
            var timeline = s.Timelines[i];
            var wasDown = timeline.IsDown;
            timeline.Advance(s.SourceDown[i], s.Presses[i], s.Releases[i]);
            s.Down[i] = timeline.IsDown;
            s.Pressed[i] = s.Down[i] && !wasDown;
            s.Lifted[i] = !s.Down[i] && wasDown;
        }

        s.Down[(int)Key.None] = s.Pressed[(int)Key.None] = s.Lifted[(int)Key.None] = false;
        s.TypedText = s.Reading.HasText ? s.Reading.Text : string.Empty;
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
        foreach (var timeline in S.Timelines)
        {
            timeline.Reset();
        }

        Array.Clear(S.SourceDown);
        Array.Clear(S.Down);
        Array.Clear(S.Pressed);
        Array.Clear(S.Lifted);
        Array.Clear(S.Repeats);
        Array.Clear(S.HeldBack);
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

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public PressTimeline[] Timelines = CreateTimelines();

        public bool[] SourceDown = new bool[KeyCount];

        public int[] Presses = new int[KeyCount];

        public int[] Releases = new int[KeyCount];

        public bool[] Down = new bool[KeyCount];

        public bool[] Pressed = new bool[KeyCount];

        public bool[] Lifted = new bool[KeyCount];

        public bool[] Repeats = new bool[KeyCount];

        public bool[] HeldBack = new bool[KeyCount];

        public KeyboardReading Reading = new();

        public string TypedText = string.Empty;
    }
}
