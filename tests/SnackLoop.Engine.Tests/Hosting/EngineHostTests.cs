/*
 * Tests the host's lifetime: saving player settings, counting frame time, quitting and seeding the
 * random numbers. Each test builds its hosts through NewHost, which gives them the same seed and
 * data folder, so a second host can pick up what the first one stored.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Hosting;

public sealed class EngineHostTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "snackloop-host-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Player_settings_are_written_when_the_application_pauses_and_when_it_quits()
    {
        using (var host = NewHost())
        {
            PlayerPrefs.SetInt("Money", 120);
            host.SetPaused(true);
            Assert.True(File.Exists(Path.Combine(_dataDir, PlayerPrefs.FileName)));
            host.SetPaused(false);
            // Changed after the pause has already saved 120, so the 150 read by the next host can
            // only come from the save on quitting.
            PlayerPrefs.SetInt("Money", 150);
        }

        using (NewHost())
        {
            Assert.Equal(150, PlayerPrefs.GetInt("Money"));
        }
    }

    [Fact]
    public void Step_and_RunUntil_count_frame_time_and_stop_at_quit()
    {
        using var host = NewHost();
        host.Step(1);
        Assert.Equal(60, Time.FrameCount);
        Assert.Equal(1.0, Time.UnscaledTime, 6);

        // The condition never holds, so RunUntil gives up after half a second of frame time and
        // returns false.
        Assert.False(host.RunUntil(() => false, 0.5));
        Assert.Equal(1.5, Time.UnscaledTime, 6);

        Application.Quit();
        // Quit is a request that the next tick carries out. After that RunUntil returns false
        // despite its ten-second allowance.
        host.Tick();
        Assert.True(host.HasQuit);
        Assert.False(host.RunUntil(() => false, 10));
    }

    [Fact]
    public void The_same_seed_gives_the_same_random_sequence()
    {
        // The host is disposed before the second call, so each run starts again from seed 9. The
        // draws must keep the same order and ranges to match.
        float[] Draw()
        {
            using var host = NewHost();
            return [GameRandom.Value, GameRandom.Range(0f, 10f), GameRandom.Range(0, 100)];
        }

        Assert.Equal(Draw(), Draw());
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    private EngineHost NewHost() =>
        new(new HeadlessBackend(), new EngineHostOptions { Seed = 9, DataPath = _dataDir });
}
