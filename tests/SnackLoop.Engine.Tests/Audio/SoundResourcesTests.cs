/*
 * Runs SoundResources against real files in a temporary folder. The constructor writes two
 * decodable sounds, a text file and a sound in a nested folder, then builds the SoundResources
 * over that root; Dispose deletes the tree. Tests add files through Write and open a
 * CaptureLogSink before the calls whose errors they check.
 */
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class SoundResourcesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so the GUID keeps one case from deleting
    /// or listing another's files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "snackloop-sounds-" + Guid.NewGuid());
    private readonly SoundResources _resources;

    public SoundResourcesTests()
    {
        Write("Sounds/collect_money.wav");
        Write("Sounds/bonus.ogg", OggFixture.Tone);
        Write("Sounds/notes.txt", "not a sound"u8.ToArray());
        Write("Sounds/MultiLanguage/English/go_down.wav");
        _resources = new SoundResources(_root);
    }

    /// <summary>
    /// Names are compared in sequence, so bonus must come first although it is written second. The
    /// text file and the nested go_down must not appear, and the missing French folder gives an
    /// empty list, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Sounds/", new[] { "bonus", "collect_money" })]
    [InlineData("Sounds", new[] { "bonus", "collect_money" })]
    [InlineData("Sounds/MultiLanguage/English/", new[] { "go_down" })]
    [InlineData("Sounds/MultiLanguage/", new string[0])]
    [InlineData("Sounds/MultiLanguage/French/", new string[0])]
    public void A_folder_lists_only_its_own_sound_files(string folder, string[] names)
    {
        var clips = _resources.LoadAll(folder);

        Assert.Equal(names, clips.Select(c => c.Name));
    }

    [Fact]
    public void A_clip_loads_with_or_without_its_extension_and_only_once()
    {
        using var log = new CaptureLogSink();

        var listed = _resources.LoadAll("Sounds/").Single(c => c.Name == "collect_money");

        // Same instance, not just equal content: listing a folder and loading by name must share
        // one clip, whichever form of the name is used.
        Assert.Same(listed, _resources.Load("Sounds/collect_money"));
        Assert.Same(listed, _resources.Load("Sounds/collect_money.wav"));
        Assert.Equal(OggFixture.Frames, _resources.Load("Sounds/bonus")?.Samples);
        Assert.Null(_resources.Load("Sounds/missing"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_file_that_does_not_decode_is_skipped_with_an_error()
    {
        // Four bytes hold the RIFF tag and nothing after it, so the name passes as a sound but
        // decoding fails.
        Write("Sounds/broken.wav", "RIFF"u8.ToArray());
        using var log = new CaptureLogSink();

        var clips = _resources.LoadAll("Sounds/");

        Assert.Equal(["bonus", "collect_money"], clips.Select(c => c.Name));
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains("broken.wav", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Sounds/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    [InlineData("absolute")]
    public void Paths_that_leave_the_root_are_refused_with_an_error(string path)
    {
        // The folder sits beside the root and its name begins with the root's name, so a bare
        // string-prefix comparison of the two paths would wrongly accept it.
        var outside = Path.Combine(Path.GetDirectoryName(_root)!, Path.GetFileName(_root) + "-outside");
        Directory.CreateDirectory(outside);
        WavWriter.WriteFile(Path.Combine(outside, "secret.wav"), AudioRig.Dc(0.1f, 8), WavSampleFormat.Pcm16);
        var target = path == "absolute" ? outside : path.Replace("outside", Path.GetFileName(outside));
        using var log = new CaptureLogSink();

        Assert.Empty(_resources.LoadAll(target));
        Assert.Null(_resources.Load(target + "/secret"));
        // One error comes from LoadAll and one from Load, so both entry points must make the
        // check.
        Assert.Equal(2, log.Messages(LogLevel.Error).Count(m => m.Contains("leaves the resource folder")));
        Directory.Delete(outside, recursive: true);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string relative, byte[]? bytes = null)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (bytes is null)
        {
            WavWriter.WriteFile(path, AudioRig.Dc(0.25f, 16), WavSampleFormat.Pcm16);
        }
        else
        {
            File.WriteAllBytes(path, bytes);
        }
    }
}
