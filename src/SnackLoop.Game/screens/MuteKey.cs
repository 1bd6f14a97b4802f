using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;
using Tidepool.Audio;

namespace Tumble.Screens;

/// <summary>
/// M flips the sound on or off from any screen, as the settings' sound switch does (and through it while the
/// settings are open, so the switch shows the change); the choice is stored the same way.
/// </summary>
public sealed class MuteKey : Behaviour
{
    /// <summary>The settings panel whose switch M flips while it is open.</summary>
    public SettingsUI? Settings { get; set; }

    protected override void Update()
    {
        if (!Keyboard.WentDown(Key.M))
        {
            return;
        }

        if (Settings is { IsShown: true } settings)
        {
            settings.Mute();
            return;
        }

        AudioControllerBase.MuteAllStreams(AudioControllerBase.IsEnabledSounds(), true);
    }
}
