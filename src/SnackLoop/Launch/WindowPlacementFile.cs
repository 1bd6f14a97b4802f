using System.Text.Json;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Raylib.Windowing;

namespace SnackLoop.Launch;

/// <summary>
/// Keeps where the window stood and how large it was in <c>window.json</c> of the data folder, written when the
/// game quits and read at the next launch. A missing, unreadable or damaged file only means "open as new".
/// </summary>
public static class WindowPlacementFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "window.json";

    // A size no monitor has: a file that says more was not written by the game.
    private const int LargestSide = 32768;

    /// <summary>The placement kept in <paramref name="dataDir"/>, or null when there is none worth using.</summary>
    public static WindowPlacement? Read(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var kept = JsonSerializer.Deserialize<Kept>(File.ReadAllText(path));
            if (kept is { Width: >= WindowPlacement.MinWidth and <= LargestSide, Height: >= WindowPlacement.MinHeight
                    and <= LargestSide, X: > -LargestSide and < LargestSide, Y: > -LargestSide and < LargestSide })
            {
                return new WindowPlacement(kept.X, kept.Y, kept.Width, kept.Height);
            }

            Debug.LogWarning("Window: " + path + " holds no usable window size; the window opens as new");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning("Window: " + path + " cannot be read (" + ex.Message + "); the window opens as new");
        }

        return null;
    }

    /// <summary>Writes <paramref name="placement"/> into <paramref name="dataDir"/>, replacing the file whole.</summary>
    public static void Write(string dataDir, WindowPlacement placement)
    {
        var path = Path.Combine(dataDir, FileName);
        var temp = path + ".tmp";
        try
        {
            var kept = new Kept { X = placement.X, Y = placement.Y, Width = placement.Width, Height = placement.Height };
            File.WriteAllText(temp, JsonSerializer.Serialize(kept));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Window: where the window stood cannot be kept in " + path + " (" + ex.Message + ")");
        }
    }

    private sealed class Kept
    {
        public int X { get; init; }

        public int Y { get; init; }

        public int Width { get; init; }

        public int Height { get; init; }
    }
}
