namespace SnackLoop.Launch;

/// <summary>
/// Clears away what the launch left on the managed heap, once, right after the main screen first stands idle:
/// loading reads whole files (font atlases, sounds, the libraries' symbol tables) and builds the scenes, and those
/// buffers, large ones among them, stay resident until a full collection, which a game that allocates nothing in
/// play may not run for a long while. The collection runs in the background, beside the frames: a blocking one
/// that also compacted took 20-50 ms of a frame for about the same memory.
/// </summary>
public sealed class LoadingLeftovers
{
    private bool _cleared;

    /// <summary>Looks at the frame just run; <paramref name="mainScreenIdle"/> once the main screen has stood idle.</summary>
    public void AfterFrame(bool mainScreenIdle)
    {
        if (_cleared || !mainScreenIdle)
        {
            return;
        }

        _cleared = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }
}
