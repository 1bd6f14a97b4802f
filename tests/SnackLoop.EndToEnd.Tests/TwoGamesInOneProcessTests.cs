namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// Two headless games in one process, side by side on two threads, each with its own seed and data folder:
/// neither sees the other's engine or game state, so each summary is the one its game gives when it runs alone.
/// </summary>
public sealed class TwoGamesInOneProcessTests : IDisposable
{
    private const string Clock = "2024-05-06T10:00:00Z";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-two-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Two_games_at_once_give_the_summaries_each_gives_alone()
    {
        var alone = new[] { Play(seed: 1, "alone-1"), Play(seed: 2, "alone-2") };

        var first = new Thread(() => Play(seed: 1, "together-1"));
        var second = new Thread(() => Play(seed: 2, "together-2"));
        first.Start();
        second.Start();
        first.Join();
        second.Join();

        Assert.Equal(alone[0], Summary("together-1"));
        Assert.Equal(alone[1], Summary("together-2"));
        Assert.NotEqual(alone[0], alone[1]);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private string Play(int seed, string name)
    {
        var data = Path.Combine(_folder, name);
        var exit = Program.Main(["--headless", "--autoplay", "--runs", "4", "--seed", seed.ToString(),
            "--clock", Clock, "--data-dir", data, "--summary", Path.Combine(_folder, name + ".json")]);
        Assert.Equal(0, exit);
        return Summary(name);
    }

    private string Summary(string name) => ReplaySummary.Read(Path.Combine(_folder, name + ".json"));
}
