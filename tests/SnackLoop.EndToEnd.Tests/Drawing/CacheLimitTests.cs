using SnackLoop.Engine.Raylib.Drawing;

namespace SnackLoop.EndToEnd.Tests.Drawing;

public sealed class CacheLimitTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("snackloop-cache-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_folder_past_its_limit_loses_the_pictures_used_longest_ago_and_keeps_the_ones_just_used()
    {
        // Ten pictures of 100 bytes, written an hour apart: "0" is the oldest.
        for (var i = 0; i < 10; i++)
        {
            File.WriteAllBytes(Picture(i), new byte[100]);
            File.SetLastWriteTimeUtc(Picture(i), DateTime.UtcNow.AddHours(i - 20));
        }

        // An old build's picture that this launch loaded again counts as new.
        CacheLimit.MarkUsed(Picture(0));

        Assert.Equal(0, CacheLimit.Prune(_folder, maxBytes: 1000));
        Assert.Equal(6, CacheLimit.Prune(_folder, maxBytes: 560));

        // Down to three quarters of the limit (420 bytes): the four used last are left.
        Assert.Equal(["0", "7", "8", "9"], Left());
    }

    [Fact]
    public void Temporary_files_of_writes_long_dead_are_removed_and_a_write_in_progress_is_left_alone()
    {
        var dead = Path.Combine(_folder, "a.bake.1.tmp");
        var running = Path.Combine(_folder, "b.bake.2.tmp");
        File.WriteAllBytes(dead, [1]);
        File.WriteAllBytes(running, [1]);
        File.SetLastWriteTimeUtc(dead, DateTime.UtcNow.AddHours(-2));

        Assert.Equal(1, CacheLimit.Prune(_folder, maxBytes: 1000));

        Assert.False(File.Exists(dead));
        Assert.True(File.Exists(running));
    }

    private string Picture(int index) => Path.Combine(_folder, index + (index % 2 == 0 ? ".bake" : ".font"));

    private string[] Left() => Directory.EnumerateFiles(_folder).Select(Path.GetFileNameWithoutExtension)
        .Order(StringComparer.Ordinal).ToArray()!;
}
