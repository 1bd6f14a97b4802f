using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio;

public sealed class PackagedSoundsTests : IClassFixture<PackagedSounds>
{
    private readonly PackagedSounds _packaged;

    public PackagedSoundsTests(PackagedSounds packaged)
    {
        _packaged = packaged;
    }

    public static TheoryData<string> ClipNames => [.. SoundLibrary.Names];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_packaged_under_sounds(string name)
    {
        Assert.True(File.Exists(WavTestReader.PackagedPath(name)),
            $"{name}.wav is not in {WavTestReader.PackagedFolder}");
    }

    [Theory]
    [InlineData(SoundNames.CollectMoney, 0.25, 0.35)]
    [InlineData(SoundNames.CollectBad, 0.4, 0.6)]
    [InlineData(SoundNames.CollectGood, 0.4, 0.6)]
    [InlineData(SoundNames.CollectCommon, 0.15, 0.25)]
    [InlineData(SoundNames.BonusForToy, 0.8, 1.2)]
    [InlineData(SoundNames.Bonus, 0.6, 1.0)]
    [InlineData(SoundNames.EndGame, 1.0, 1.4)]
    [InlineData(SoundNames.GoDown, 0.6, 1.5)]
    [InlineData(SoundNames.ToyFall, 0.4, 0.6)]
    [InlineData(SoundNames.ButtonClick, 0.05, 0.1)]
    [InlineData(SoundNames.WheelStop, 0.6, 1.0)]
    [InlineData(SoundNames.GoldenOn, 0.8, 1.2)]
    [InlineData(SoundNames.GoldenOff, 0.5, 0.9)]
    [InlineData(SoundNames.Switch, 0.05, 0.1)]
    [InlineData(SoundNames.Welcome, 0.6, 1.0)]
    public void Effect_is_short_as_loud_as_the_others_below_full_scale_and_starts_and_ends_on_silence(string name,
        double minSeconds, double maxSeconds)
    {
        var sound = _packaged[name];
        var samples = sound.Samples.Span;

        Assert.Equal(SoundLibrary.SampleRate, sound.SampleRate);
        Assert.InRange(sound.Duration, minSeconds, maxSeconds);
        // Levelled by loudness: every effect within a decibel of the others, and its peaks under -1 dBFS.
        Assert.InRange(Levels.ToDecibels(Levels.Rms(samples)), -18.5, -17.5);
        Assert.InRange(Levels.ToDecibels(Levels.Peak(samples)), -12.0, -1.0);
        Assert.InRange(Levels.Mean(samples), -0.002, 0.002);
        Assert.InRange(Math.Abs(samples[0]), 0.0, 0.001);
        Assert.InRange(Math.Abs(samples[^1]), 0.0, 0.001);
    }

    // Where the loudest moment of each effect falls, seconds: the coin's second ping, the fanfare's final chord,
    // the food landing after its fall, the click and the switch at once, the wheel's ding right on its lock, the
    // golden shimmer at the top of its run and its ending at the start of the fall, the welcome on its second ding.
    [Theory]
    [InlineData(SoundNames.CollectMoney, 0.0, 0.12)]
    [InlineData(SoundNames.CollectBad, 0.0, 0.3)]
    [InlineData(SoundNames.CollectGood, 0.05, 0.25)]
    [InlineData(SoundNames.CollectCommon, 0.0, 0.03)]
    [InlineData(SoundNames.BonusForToy, 0.45, 0.6)]
    [InlineData(SoundNames.Bonus, 0.05, 0.2)]
    [InlineData(SoundNames.EndGame, 0.0, 0.6)]
    [InlineData(SoundNames.GoDown, 0.05, 0.6)]
    [InlineData(SoundNames.ToyFall, 0.3, 0.4)]
    [InlineData(SoundNames.ButtonClick, 0.0, 0.01)]
    [InlineData(SoundNames.WheelStop, 0.0, 0.06)]
    [InlineData(SoundNames.GoldenOn, 0.3, 0.5)]
    [InlineData(SoundNames.GoldenOff, 0.0, 0.1)]
    [InlineData(SoundNames.Switch, 0.0, 0.01)]
    [InlineData(SoundNames.Welcome, 0.12, 0.2)]
    public void Effect_peaks_where_its_gesture_does_and_dies_away_rather_than_stopping(string name, double from,
        double to)
    {
        var sound = _packaged[name];
        var windows = Windows(sound, 0.01).ToArray();

        var loudest = Array.IndexOf(windows, windows.Max()) * 0.01;
        var tail = windows[^Math.Max(1, windows.Length / 10)..].Max();

        Assert.InRange(loudest, from, to);
        Assert.True(Levels.ToDecibels(tail / windows.Max()) < -20.0,
            $"the last tenth is only {Levels.ToDecibels(tail / windows.Max()):F1} dB below the loudest moment");
    }

    // The pitch (from zero crossings) of an early and a late stretch: pickups, fanfares, the welcome and golden
    // mode's start rise; the spoiled food's "uh-oh", the falling food, the dive and golden mode's end fall.
    [Theory]
    [InlineData(SoundNames.CollectMoney, 0.0, 0.06, 0.1, 0.25, true)]
    [InlineData(SoundNames.CollectGood, 0.0, 0.05, 0.2, 0.35, true)]
    [InlineData(SoundNames.BonusForToy, 0.0, 0.08, 0.3, 0.37, true)]
    [InlineData(SoundNames.CollectCommon, 0.0, 0.02, 0.03, 0.05, true)]
    [InlineData(SoundNames.Welcome, 0.0, 0.1, 0.14, 0.3, true)]
    [InlineData(SoundNames.GoldenOn, 0.0, 0.07, 0.38, 0.5, true)]
    [InlineData(SoundNames.CollectBad, 0.0, 0.15, 0.3, 0.45, false)]
    [InlineData(SoundNames.ToyFall, 0.0, 0.1, 0.2, 0.3, false)]
    [InlineData(SoundNames.GoDown, 0.05, 0.3, 0.8, 1.1, false)]
    [InlineData(SoundNames.GoldenOff, 0.0, 0.06, 0.33, 0.45, false)]
    public void Effect_moves_in_pitch_the_way_its_gesture_does(string name, double earlyFrom, double earlyTo,
        double lateFrom, double lateTo, bool rising)
    {
        var sound = _packaged[name];

        var early = Pitch(sound, earlyFrom, earlyTo);
        var late = Pitch(sound, lateFrom, lateTo);

        Assert.True(rising ? late > early * 1.15 : late < early / 1.15, $"{early:F0} Hz then {late:F0} Hz");
    }

    private static IEnumerable<double> Windows(RenderedSound sound, double seconds)
    {
        var length = (int)(seconds * sound.SampleRate);
        var samples = sound.Samples;
        for (var start = 0; start < samples.Length; start += length)
        {
            yield return Levels.Rms(samples.Span[start..Math.Min(samples.Length, start + length)]);
        }
    }

    private static double Pitch(RenderedSound sound, double from, double to)
    {
        var span = sound.Samples.Span[(int)(from * sound.SampleRate)..(int)(to * sound.SampleRate)];
        return SignalProbe.ZeroCrossingFrequency(span, sound.SampleRate);
    }
}
