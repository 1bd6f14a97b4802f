/*
 * Pairs sources with mixer voices: `_owners[slot]` and the source's `VoiceSlot` point at each
 * other, and `Assign` and `Release` change both together. Each frame `Publish` settles the pairing
 * and sends one snapshot; once the output has run, `Collect` applies the mixer's report and frees
 * voices whose sound ended.
 */
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Audio;

// The main thread's half of the hand-off: which source holds which voice, what each voice should do, and what
// the mixer says happened.
public sealed partial class AudioSystem
{
    private void Publish()
    {
        // Releasing comes before assigning, so a voice given up this frame can serve a source
        // waiting in the same frame.
        for (var slot = 0; slot < _owners.Length; slot++)
        {
            if (_owners[slot] is { } owner && (!owner.WantsVoice || owner.RegistryIndex < 0))
            {
                Release(slot);
            }
        }

        var sources = AudioSourceRegistry.Sources;
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i] is { WantsVoice: true, VoiceSlot: < 0 } source)
            {
                Assign(source);
            }
        }

        var snapshot = Mixer.Commands.Back;
        var commands = snapshot.Voices;
        var listenerPaused = AudioListener.Pause;
        for (var slot = 0; slot < _owners.Length; slot++)
        {
            if (_owners[slot] is { } owner)
            {
                owner.WriteCommand(ref commands[slot], listenerPaused);
            }
            else
            {
                // Overwrites whatever this buffer held, leaving `Active` false for an unowned
                // voice.
                commands[slot] = default;
            }
        }

        snapshot.MasterVolume = AudioListener.Volume;
        Mixer.Commands.Publish();
    }

    private void Collect()
    {
        if (!Mixer.Reports.TryTake())
        {
            return;
        }

        var reports = Mixer.Reports.Front.Voices;
        for (var slot = 0; slot < _owners.Length; slot++)
        {
            // A late report cannot end a newer sound: if the slot passed from play 7 to play 8, a
            // report of generation 7 is ignored.
            if (_owners[slot] is { } owner && owner.ApplyReport(in reports[slot]))
            {
                Release(slot);
            }
        }
    }

    private void Assign(AudioSource source)
    {
        var slot = Array.IndexOf(_owners, null);
        if (slot < 0)
        {
            Debug.LogWarning("Audio: all " + _owners.Length + " voices are busy; '" + source.Clip?.Name
                + "' on " + source.Name + " does not play.", source);
            // Stopping clears `WantsVoice`, so the source is not retried, with another warning,
            // every frame.
            source.DropVoice();
            return;
        }

        _owners[slot] = source;
        source.VoiceSlot = slot;
    }

    private void Release(int slot)
    {
        if (_owners[slot] is { } owner)
        {
            owner.VoiceSlot = -1;
            _owners[slot] = null;
        }
    }
}
