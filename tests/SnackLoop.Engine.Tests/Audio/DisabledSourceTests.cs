/*
 * Checks that a disabled source refuses to play and logs its warning once for each time it is
 * disabled, however often Play is called.
 */
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class DisabledSourceTests : EngineFixture
{
    [Fact]
    public void A_silenced_source_asked_to_play_again_and_again_says_so_once_per_silence()
    {
        using var log = new CaptureLogSink();
        var source = new GameObject("[FX] AudioSources").AddComponent<AudioSource>();
        source.Clip = AudioClip.Create("blip", 480, 1, 48000, new float[480]);

        source.Enabled = false;
        for (var i = 0; i < 30; i++)
        {
            source.Play();
        }

        // Enabling re-arms the warning: 30 calls before give one, and the call after the second
        // disabling gives another, two in all.
        source.Enabled = true;
        source.Enabled = false;
        source.Play();

        Assert.Equal(2, log.Messages(LogLevel.Warning).Count(m => m == "Can not play a disabled audio source"));
        Assert.False(source.IsPlaying);
    }
}
