/*
 * Records the running lights of the machine over simulated frames and checks their order and
 * timing. Two rows of four bulbs and an animator for the top lights are built by hand and given to
 * an inactive light controller, which starts when its root is activated. The frame loop logs
 * changes of the lit pair while the animator event logs the flashes, and both lists are compared
 * afterwards.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Scenery;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Scenery;

public sealed class ToyMachineLightTests : EngineTest
{
    /// <summary>
    /// Events can only be seen on frame boundaries, so the timing checks allow one frame; the
    /// factor 1.01 there absorbs rounding.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void Four_pairs_light_from_the_last_to_the_first_for_a_tenth_each_then_flash_the_top_and_rest_two_seconds()
    {
        var left = Bulbs("left", 4);
        var right = Bulbs("right", 4);
        var flashes = new List<float>();
        var topObject = new GameObject("Top lights");
        var top = topObject.AddComponent<Animator>();
        top.AddState(new AnimatorState("idle", 1f, loop: true));
        // The event at time 0 of the triggered state records when a flash begins, and the state
        // then returns to idle, ready for the next trigger.
        top.AddState(new AnimatorState(ToyMachineLight.LightTrigger, 0.5f, next: "idle"))
            .AddEvent(0f, () => flashes.Add((float)Time.ScaledTime));
        top.AddTransition(Animator.AnyState, ToyMachineLight.LightTrigger, ToyMachineLight.LightTrigger);
        var root = new GameObject("Lights");
        root.SetActive(false);
        root.AddComponent<ToyMachineLight>().Configure(new ToyMachineLightParts
        {
            LeftLights = left,
            RightLights = right,
            TopBar = topObject.Transform,
            TopLights = top,
        });
        root.SetActive(true);

        var start = (float)Time.ScaledTime;
        var lit = new List<(float At, int Pair)>();
        // 320 frames are about 5.3 s, enough for two cycles of 2.4 s.
        for (var frame = 0; frame < 320; frame++)
        {
            Host.Tick();
            var on = Enumerable.Range(0, 4).Where(i => left[i].ActiveSelf).ToList();
            Assert.Equal(on, Enumerable.Range(0, 4).Where(i => right[i].ActiveSelf));
            Assert.True(on.Count <= 1, "more than one pair lit at once");
            // -1 stands for no lit pair, so the dark rest gets an entry of its own in the log.
            var pair = on.Count == 1 ? on[0] : -1;
            // Only changes are logged, so the time between two entries is how long the earlier
            // state lasted.
            if (lit.Count == 0 || lit[^1].Pair != pair)
            {
                lit.Add(((float)Time.ScaledTime - start, pair));
            }
        }

        Assert.Equal([3, 2, 1, 0, -1, 3, 2, 1, 0, -1], lit.Select(l => l.Pair).Take(10));
        // Entry 4 is the first dark one, so the loop also measures how long the last lit pair
        // stays on.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(ToyMachineLight.PairSeconds, lit[i + 1].At - lit[i].At, Frame * 1.01f);
        }

        // Four pairs at 0.1 s each put the flash at 0.4 s, and a rest of 2 s makes the cycle 2.4
        // s, for the lights and the flashes alike.
        Assert.Equal(0.4f, flashes[0] - start - lit[0].At, Frame * 1.01f);
        Assert.Equal(2.4f, lit[5].At - lit[0].At, Frame * 1.01f);
        Assert.Equal(2.4f, flashes[1] - flashes[0], Frame * 1.01f);
    }

    private static GameObject[] Bulbs(string side, int count) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var bulb = new GameObject(side + " " + i);
            // Bulbs start switched off, so one found active later was lit by the controller.
            bulb.SetActive(false);
            return bulb;
        })];
}
