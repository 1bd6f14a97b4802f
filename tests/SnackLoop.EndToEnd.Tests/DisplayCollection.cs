namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// The tests that use the display one at a time: raylib has a single window and GL context per process, the
/// pointer and keys are driven on the one virtual display, the display variable is changed for the whole
/// process, and the sound device is shared. The other tests (headless runs, the balance lab, pure geometry) run
/// in parallel with these and with each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection
{
    public const string Name = "Display";
}
