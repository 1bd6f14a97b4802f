/*
 * Tests how scripted key events between frames become held states, one-frame edges and typed text
 * in the static Keyboard class. Events are queued on the scripted keyboard and turn visible with
 * Host.Tick, after the constructor has attached the input system.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Tests.Input;

public sealed class KeyboardTests : EngineFixture
{
    public KeyboardTests() => InputSystem.Attach(Host);

    private ScriptedKeyboard Keys => ((HeadlessBackend)Host.Backend).ScriptedKeyboard;

    [Fact]
    public void Held_keys_and_taps_between_frames_have_their_edges_and_typed_text_lasts_one_frame()
    {
        var frames = new List<string>();
        // Runs one tick and records three keys as text, with + for a down edge, - for an up edge
        // and the typed characters in quotes.
        void Frame()
        {
            Host.Tick();
            frames.Add(string.Join(' ', new[] { Key.Space, Key.Escape, Key.LeftAlt }
                .Select(key => key + (Keyboard.IsDown(key) ? "=down" : "=up")
                    + (Keyboard.WentDown(key) ? "+" : string.Empty) + (Keyboard.WentUp(key) ? "-" : string.Empty)))
                + " '" + Keyboard.TypedText + "'");
        }

        Keys.Press(Key.LeftAlt);
        // Press and release both fall before the first frame, yet Space must show as down there
        // and come up in the second, or a quick tap would be lost.
        Keys.Tap(Key.Space);
        Keys.Type("a~");
        Frame();
        Keys.Release(Key.LeftAlt);
        Frame();
        Frame();

        Assert.Equal(
            [
                "Space=down+ Escape=up LeftAlt=down+ 'a~'",
                "Space=up- Escape=up LeftAlt=up- ''",
                "Space=up Escape=up LeftAlt=up ''",
            ],
            frames);
    }

    [Fact]
    public void A_modifier_let_go_in_the_same_frame_as_its_chord_is_still_held_when_the_chord_key_goes_down()
    {
        // Alt went down one frame; Enter went down and up, then Alt up, all before the next frame.
        Keys.Press(Key.LeftAlt);
        Host.Tick();
        Keys.Tap(Key.Enter);
        Keys.Release(Key.LeftAlt);
        Host.Tick();
        // Read in the frame where Enter goes down. The release of Alt has arrived too but is held
        // back a frame, so the chord is still recognised.
        var chord = Keyboard.WentDown(Key.Enter) && Keyboard.AltDown;
        Host.Tick();

        Assert.True(chord, "Enter went down without Alt");
        Assert.False(Keyboard.AltDown);
        Assert.True(Keyboard.WentUp(Key.LeftAlt));
    }

    [Fact]
    public void A_new_host_starts_with_no_key_held()
    {
        Keys.Press(Key.F3);
        Host.Tick();
        Assert.True(Keyboard.IsDown(Key.F3));

        // F3 is still held on the first host, so attaching the second has to clear the static key
        // state.
        using var next = new EngineHost(new HeadlessBackend());
        InputSystem.Attach(next);
        next.Tick();

        Assert.False(Keyboard.IsDown(Key.F3));
        Assert.False(Keyboard.WentDown(Key.F3));
    }
}
