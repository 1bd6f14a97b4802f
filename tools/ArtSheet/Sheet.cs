using SnackLoop.Engine.Core;

namespace ArtSheet;

/// <summary>
/// One contact sheet: its file name, how to lay it out under a root object, and the camera's half-height in world
/// units (9.6 shows 100 pixels per unit; 5 is the game's own view).
/// </summary>
internal sealed record Sheet(string Name, Action<Transform> Build, float HalfHeight = Sheets.HalfHeight);
