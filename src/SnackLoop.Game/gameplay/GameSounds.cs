using SnackLoop.Engine.Core;
using Tidepool.Audio;
using Tumble.Content.Audio;

namespace Tumble;

/// <summary>
/// The one door through which the run plays its sounds, by clip name: effects in the effects group and the
/// looping music, through the audio facade. Every request is also announced on <see cref="Requested"/>.
/// </summary>
public static class GameSounds
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    public const string GoDown = SoundNames.GoDown;
    public const string ToyFall = SoundNames.ToyFall;
    public const string CollectBad = SoundNames.CollectBad;
    public const string CollectGood = SoundNames.CollectGood;
    public const string CollectCommon = SoundNames.CollectCommon;
    public const string CollectMoney = SoundNames.CollectMoney;
    public const string BonusForToy = SoundNames.BonusForToy;
    public const string EndGame = SoundNames.EndGame;
    public const string WheelStop = SoundNames.WheelStop;
    public const string GoldenOn = SoundNames.GoldenOn;
    public const string GoldenOff = SoundNames.GoldenOff;
    public const string Switch = SoundNames.Switch;
    public const string Welcome = SoundNames.Welcome;
    public const string Music = SoundNames.Music;

    /// <summary>Raised with the clip name of every effect and music request.</summary>
    public static event Action<string>? Requested
    {
        add => S.Requested += value;
        remove => S.Requested -= value;
    }

    /// <summary>Plays the effect <paramref name="name"/> at <paramref name="volume"/> (0-1).</summary>
    public static void PlaySound(string name, float volume = 1f, bool loop = false)
    {
        S.Requested?.Invoke(name);
        AudioController.PlaySound(name, StreamGroup.FX, volume, loop);
    }

    /// <summary>Starts the music track <paramref name="name"/>, replacing the one playing.</summary>
    public static void PlayMusic(string name, float volume, bool loop)
    {
        S.Requested?.Invoke(name);
        AudioController.PlayMusic(name, volume, loop);
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public Action<string>? Requested;
    }
}
