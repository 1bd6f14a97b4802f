using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Composition;

namespace Tumble.Tests.Composition;

/// <summary>
/// The tank's money labels are kept and shown again instead of being built for every catch: a label used again
/// must look like a new one (in the world, at rest, its text swelling from nothing, its own amount and colour)
/// and draw over the labels popped before it, as a new one would.
/// </summary>
public sealed class MoneyLabelReuseTests
{
    [Fact]
    public void A_label_that_has_shrunk_away_comes_back_for_the_next_catch_as_a_new_one_would()
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        var camera = Camera.Main!.Transform;
        var labels = new MoneyLabels(camera);
        var first = labels.Create(camera.Position + new Vector3(0.5f, 0.2f, 10f));
        first.Transform.LocalScale = new Vector3(2f);
        first.Init("-340", 1f, Color.Red);
        game.Step(0.2);
        Assert.Same(camera, first.Transform.Parent);
        var older = labels.Create(camera.Position + new Vector3(-1f, 0f, 10f));
        older.Init("7", 4f, Color.White);

        game.Step(1.0);
        Assert.False(first.GameObject.ActiveSelf, "a label that has shrunk away is switched off");
        Assert.DoesNotContain(first, EngineObject.FindObjectsOfType<FloatingMoney>());
        Assert.True(older.GameObject.ActiveSelf);

        var at = new Vector3(1.5f, -0.4f, 10f) + camera.Position;
        var again = labels.Create(at);
        Assert.Same(first, again);

        var text = again.GetComponentInChildren<WorldText>()!;
        Assert.Null(again.Transform.Parent);
        Assert.Equal(at, again.Transform.Position);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, text.Transform.LocalScale);
        again.Init("2x25", 2f, Color.Yellow);
        Assert.Equal("2x25", again.Content);
        Assert.Equal(Color.Yellow, again.TextColor);
        Assert.True(text.SortingOrder > older.GetComponentInChildren<WorldText>()!.SortingOrder,
            "the label popped last draws on top");

        game.Step(0.5);
        Assert.True(text.Transform.LocalScale.Y > 0.5f, "the label used again swells in");
    }
}
