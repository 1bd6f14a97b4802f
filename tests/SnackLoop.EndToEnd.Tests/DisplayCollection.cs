namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// The tests that use the display one at a time: raylib has a single window and GL context per process, the
/// pointer and keys are driven on the one virtual display, the display variable is changed for the whole
/// process, and the sound device is shared. (The assembly runs its tests one at a time, since windowed games
/// started as processes share the display too; the collection keeps these together should that change.)
/// </summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection
{
    public const string Name = "Display";
}
