using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Hosting;

public sealed partial class EngineHost
{
    private bool _inBackground;
    private bool _listenerPausedBefore;

    /// <summary>
    /// While the application is paused, runs only the input stage (where the backend watches its window for the
    /// way back) and lets real time pass; the sound is paused on the way in and given back on the way out.
    /// True while it is in the background.
    /// </summary>
    private bool StayInBackground(double realSeconds)
    {
        if (!Application.IsPaused)
        {
            if (_inBackground)
            {
                _inBackground = false;
                AudioListener.Pause = _listenerPausedBefore;
            }

            return false;
        }

        if (!_inBackground)
        {
            _inBackground = true;
            _listenerPausedBefore = AudioListener.Pause;
            AudioListener.Pause = true;

            // The mixer plays on by itself: it has to hear about the pause before the frames stop.
            RunStage(FrameStage.Audio);
        }

        Time.RealtimeSinceStartup += Math.Max(realSeconds, 0d);
        RunStage(FrameStage.Input);
        if (Application.QuitRequested || Backend.CloseRequested)
        {
            Quit();
        }

        return true;
    }
}
