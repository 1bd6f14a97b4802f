namespace SnackLoop.Engine.Audio;

public sealed partial class AudioMixer
{
    // Runs on the mixing thread: turns the main thread's newest wishes into voice changes.
    private void Apply(MixSnapshot snapshot)
    {
        _masterTarget = Math.Clamp(snapshot.MasterVolume, 0f, 1f);
        var commands = snapshot.Voices;
        for (var i = 0; i < _voices.Length; i++)
        {
            ref var command = ref commands[i];
            ref var voice = ref _voices[i];
            if (!command.Active)
            {
                if (voice.Active)
                {
                    FadeOut(i);
                    voice.Active = false;
                }

                continue;
            }

            if (!voice.Active || voice.Generation != command.Generation)
            {
                FadeOut(i);
                Start(ref voice, ref command);
            }
            else if (voice.SeekSerial != command.SeekSerial)
            {
                FadeOut(i);
                voice.Position = command.StartFrame;
                voice.SeekSerial = command.SeekSerial;
                voice.Gain = 0f;
                voice.Ended = false;
            }

            voice.TargetGain = command.Gain;
            voice.Pitch = command.Pitch;
            voice.Loop = command.Loop;
            voice.Paused = command.Paused;
        }
    }

    private void Start(ref VoiceState voice, ref VoiceCommand command)
    {
        voice = new VoiceState
        {
            Active = true,
            Generation = command.Generation,
            SeekSerial = command.SeekSerial,
            Data = command.Data,
            Pcm16 = command.Pcm16,
            Channels = command.Channels,
            Frames = command.Frames,
            Rate = (double)command.Frequency / SampleRate,
            Position = command.StartFrame,
        };
    }

    // What a voice was playing goes on in its tail slot for one ramp, fading to silence, so that a stop, restart
    // or jump never cuts the waveform. A voice already silent has nothing to fade.
    private void FadeOut(int slot)
    {
        ref var voice = ref _voices[slot];
        if (!voice.Active || voice.Ended || voice.Gain == 0f)
        {
            return;
        }

        ref var tail = ref _tails[slot];
        tail = voice;
        tail.FadingOut = true;
        tail.Paused = false;
        tail.Generation = 0;
    }
}
