using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Content.Art.Icons;
using Tumble.Scenery;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Composition.Machine.WorldBuild;

namespace Tumble.Composition.Machine;

/// <summary>
/// The machine's lights: a post of bulbs pinned to each screen edge beside the tank's top block, and the top bar
/// with a row of bulbs over its sockets and a wash of warm light under it. The bulbs chase up the posts, then the
/// top lights flash under a burst of light that fades away.
/// </summary>
internal static class MachineLightsBuilder
{
    private const string IdleState = "idle";
    private const int SocketCount = 14;
    private const float SocketFirstX = 52f;
    private const float SocketStep = 38.2f;
    private const float SocketY = 93f;
    private const float BarHeightScale = 0.8f;

    public static ToyMachineLight Build(Transform parent, float halfWidth, UIController ui)
    {
        var root = Child(parent, "Machine lights", Vector3.Zero);
        root.SetActive(false);
        var left = Column(root.Transform, ObjectToCameraBorder.Border.left);
        var right = Column(root.Transform, ObjectToCameraBorder.Border.rigt);
        var bar = TopBar(root.Transform, halfWidth);
        var lights = root.AddComponent<ToyMachineLight>();
        lights.Configure(new ToyMachineLightParts
        {
            LeftLights = left,
            RightLights = right,
            TopBar = bar.Transform,
            TopLights = bar.GetComponent<Animator>(),
            ScoreScreen = ui.ScoreScreen,
            MainScreen = ui.MainScreen,
        });
        root.SetActive(true);
        return lights;
    }

    private static GameObject[] Column(Transform parent, ObjectToCameraBorder.Border border)
    {
        var span = (SceneryTuning.LightPairs - 1) * SceneryTuning.PairSpacing;
        var middle = SceneryTuning.TopPairHeight - (span / 2f);
        var column = Child(parent, border == ObjectToCameraBorder.Border.left ? "Left lights" : "Right lights",
            new Vector3(0f, middle, 0f));
        column.AddComponent<ObjectToCameraBorder>().Configure(border);
        var post = Renderer(column.Transform, "Post", MachineLightArt.Post, Vector3.Zero, 5);
        var postHeight = span + (2f * SceneryTuning.PostOverhang);
        post.Transform.LocalScale = new Vector3(1f, postHeight / MachineLightArt.Post.WorldSize.Y, 1f);
        var lit = new GameObject[SceneryTuning.LightPairs];
        for (var i = 0; i < lit.Length; i++)
        {
            var at = new Vector3(0f, (span / 2f) - (i * SceneryTuning.PairSpacing), 0f);
            var bulb = Renderer(column.Transform, "Bulb " + i, MachineLightArt.Bulb, at, 6);
            var glow = Renderer(bulb.Transform, "Lit", MachineLightArt.Glow, Vector3.Zero, 7);
            glow.Transform.LocalScale = new Vector3(SceneryTuning.SideGlowScale);
            glow.GameObject.SetActive(false);
            lit[i] = glow.GameObject;
        }

        return lit;
    }

    private static GameObject TopBar(Transform parent, float halfWidth)
    {
        var bar = Child(parent, "Top bar", new Vector3(0f, GameplayTuning.TopBarHeight, 0f));
        var widthScale = halfWidth * 2f / BlockArt.TopBar.WorldSize.X;
        var picture = Renderer(bar.Transform, "Picture", BlockArt.TopBar, Vector3.Zero, 0);
        picture.SortingLayer = MachineLayers.Machine;
        picture.Transform.LocalScale = new Vector3(widthScale, BarHeightScale, 1f);

        var wash = Renderer(bar.Transform, "Light wash", MachineLightArt.Wash,
            new Vector3(0f, -(BlockArt.TopBar.WorldSize.Y * BarHeightScale / 2f) - (SceneryTuning.WashHeight / 2f),
                0f), 4);
        wash.Size = new Vector2(MachineLightArt.Wash.WorldSize.X, SceneryTuning.WashHeight);
        wash.GameObject.AddComponent<SpriteToScreenWidth>();

        var topLights = new GameObject[SocketCount];
        var pixels = BlockArt.PixelsPerUnit;
        for (var i = 0; i < SocketCount; i++)
        {
            var x = (SocketFirstX + (i * SocketStep) - (BlockArt.TopBar.WorldSize.X * pixels / 2f)) / pixels;
            var y = ((BlockArt.TopBar.WorldSize.Y * pixels / 2f) - SocketY) / pixels;
            var glow = Renderer(bar.Transform, "Top light " + i, MachineLightArt.Glow,
                new Vector3(x * widthScale, y * BarHeightScale, 0f), 1);
            glow.SortingLayer = MachineLayers.Machine;
            glow.Transform.LocalScale = new Vector3(SceneryTuning.TopGlowScale);
            glow.GameObject.SetActive(false);
            topLights[i] = glow.GameObject;
        }

        var burst = Burst(halfWidth * 2f);
        var relay = bar.AddComponent<AnimationEvent>();
        relay.Configure(() => burst.Play(bar.Transform.Position - new Vector3(0f, SceneryTuning.FlashBelowBar, 0f)));
        Animate(bar.AddComponent<Animator>(), topLights, wash, relay);
        return bar;
    }

    // Between flashes the top lights are dark under a faint wash; a flash swaps the two halves of the row on and
    // off while the wash flares up and fades, and tells the relay to set off the burst of light as it starts.
    private static void Animate(Animator animator, GameObject[] topLights, SpriteRenderer wash, AnimationEvent relay)
    {
        var washColor = wash.Color;
        animator.AddState(new AnimatorState(IdleState, 1f, _ =>
        {
            Light(topLights, litPhase: null);
            wash.Color = washColor.WithAlpha(SceneryTuning.WashAlpha.X);
        }, loop: true));
        animator.AddState(new AnimatorState(ToyMachineLight.LightTrigger, SceneryTuning.FlashSeconds, t =>
        {
            var phase = Math.Min((int)(t * SceneryTuning.FlashSwaps), SceneryTuning.FlashSwaps - 1);
            Light(topLights, litPhase: t < 1f ? phase : null);
            var (low, high) = (SceneryTuning.WashAlpha.X, SceneryTuning.WashAlpha.Y);
            wash.Color = washColor.WithAlpha(low + ((high - low) * (1f - t)));
        }, next: IdleState)).AddEvent(0f, () => relay.CallEvent(0));
        animator.AddTransition(Animator.AnyState, ToyMachineLight.LightTrigger, ToyMachineLight.LightTrigger);
    }

    // Every other light is lit, starting at the one the phase names; none is lit without a phase. A plain value
    // rather than a callback, so a flash's every frame allocates nothing.
    private static void Light(GameObject[] lights, int? litPhase)
    {
        for (var i = 0; i < lights.Length; i++)
        {
            var on = litPhase is { } phase && (i + phase) % 2 == 0;
            if (lights[i].ActiveSelf != on)
            {
                lights[i].SetActive(on);
            }
        }
    }

    // A burst of light thrown on the back wall under the bar (behind the machine's parts) that swells, fades and
    // hides until the next flash. It makes no random draws, so the lights never shift the game's random sequence
    // and the foods' placement stays reproducible.
    private static LightBurst Burst(float width)
    {
        var holder = new GameObject("Flash");
        holder.SetActive(false);
        var glow = holder.AddComponent<SpriteRenderer>();
        glow.Sprite = IconArt.Particle(ParticleKind.Glow);
        glow.Size = new Vector2(width, SceneryTuning.FlashHeight);
        glow.SortingLayer = MachineLayers.Tank;
        glow.SortingOrder = 8;
        var burst = holder.AddComponent<LightBurst>();
        burst.Configure(glow, Color.Hex("#FFF3C8"), SceneryTuning.FlashAlpha, new Vector3(0.8f, 0.6f, 1f),
            new Vector3(1.1f, 1.4f, 1f), SceneryTuning.FlashFadeSeconds);
        return burst;
    }

    private static SpriteRenderer Renderer(Transform parent, string name, Sprite sprite, Vector3 local, int order) =>
        SpriteChild(parent, name, sprite, local, MachineLayers.Tank, order);
}
