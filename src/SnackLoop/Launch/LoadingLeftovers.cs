using System.Runtime;

namespace SnackLoop.Launch;

/// <summary>
/// Clears away what the launch left on the managed heap, once, right after the main screen first stands idle:
/// loading reads whole files (font atlases, sounds, the libraries' symbol tables) and builds the scenes, and those
/// buffers, large ones among them, stay resident until a full collection, which a game that allocates nothing in
/// play may not run for a long while. One collection that also hands the emptied memory back to the system costs
/// a frame a few milliseconds, on a screen that is standing still.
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
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
