namespace SnackLoop.Engine.Audio;

/// <summary>Where an audio source stands, as the game sees it on the main thread.</summary>
internal enum PlaybackState
{
    Stopped,
    Playing,
    Paused,
}
