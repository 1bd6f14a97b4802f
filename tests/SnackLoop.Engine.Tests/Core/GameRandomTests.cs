using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tests.Core;

/// <summary>
/// The game's sequences are the runtime's seeded ones, number for number, and an isolated sequence started again
/// for every scope (nested or not) draws as a fresh one would and leaves the sequence around it where it was.
/// </summary>
public sealed class GameRandomTests : EngineFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(4242)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_sequence_draws_what_the_runtime_draws_for_its_seed(int seed)
    {
        var runtime = new Random(seed);
        var sequence = new SeededSequence(seed);
        for (var i = 0; i < 500; i++)
        {
            Assert.Equal(runtime.NextDouble(), sequence.NextDouble());
            Assert.Equal(runtime.Next(-3, 17), sequence.Next(-3, 17));
            Assert.Equal(runtime.Next(int.MinValue, int.MaxValue), sequence.Next(int.MinValue, int.MaxValue));
        }

        sequence.Restart(seed);
        runtime = new Random(seed);
        Assert.Equal(runtime.Next(0, 1000), sequence.Next(0, 1000));
    }

    [Fact]
    public void Isolated_scopes_draw_from_their_seeds_and_leave_the_sequence_around_them_where_it_was()
    {
        GameRandom.Seed(9);
        var expected = new Random(9);
        expected.NextDouble();
        _ = GameRandom.Value;
        float Fresh(int seed) => (float)new Random(seed).NextDouble();

        for (var round = 0; round < 3; round++)
        {
            using (GameRandom.Isolated(100 + round))
            {
                var first = GameRandom.Value;
                using (GameRandom.Isolated(200))
                {
                    Assert.Equal(Fresh(200), GameRandom.Value);
                }

                Assert.Equal(Fresh(100 + round), first);
                var again = new Random(100 + round);
                again.NextDouble();
                Assert.Equal((float)again.NextDouble(), GameRandom.Value);
            }
        }

        Assert.Equal((float)expected.NextDouble(), GameRandom.Value);
    }
}
