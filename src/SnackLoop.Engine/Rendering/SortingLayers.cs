using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The named drawing layers, back to front. "Default" always exists; a game declares its own order once at
/// start-up. Unknown names draw with "Default".
/// </summary>
public static class SortingLayers
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The layer every renderer starts on.</summary>
    public const string Default = "Default";

    /// <summary>The layer names, back to front.</summary>
    public static IReadOnlyList<string> Names => S.Names;

    /// <summary>Sets the layer order, back to front; "Default" is added at the back if missing.</summary>
    public static void Define(params string[] backToFront) =>
        S.Names = backToFront.Contains(Default) ? [.. backToFront] : [Default, .. backToFront];

    /// <summary>The position of a layer, back to front; "Default"'s for unknown names.</summary>
    public static int IndexOf(string name)
    {
        var index = Array.IndexOf(S.Names, name);
        return index >= 0 ? index : Array.IndexOf(S.Names, Default);
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public string[] Names = [Default];
    }
}
