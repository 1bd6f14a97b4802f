using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Marks a button as the one a key presses while the finger could tap it. The key does not call the button: it
/// taps the screen where the button shows, so whatever covers or disables the button stops the key as it would
/// stop a finger.
/// </summary>
public sealed class KeyShortcut : Behaviour
{
    // Where on the button a tap may land, as fractions of its rectangle: the centre first, then inwards of its
    // edges, for buttons partly covered (a full-screen backdrop under a card).
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f),
        new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f),
    ];

    private static readonly Vector3[] Corners = new Vector3[4];

    /// <summary>The key that presses the button.</summary>
    public KeyRole Role { get; set; }

    /// <summary>
    /// A screen point (pixels) where a tap now lands on a button marked for <paramref name="role"/>, or null
    /// when the finger could tap none of them (none is shown, each is covered or switched off).
    /// </summary>
    public static Vector2? FindTapPoint(KeyRole role)
    {
        foreach (var shortcut in FindObjectsOfType<KeyShortcut>())
        {
            if (shortcut.Role == role && shortcut.TapPoint() is { } point)
            {
                return point;
            }
        }

        return null;
    }

    private Vector2? TapPoint()
    {
        if (GameObject.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable()
            || Transform is not RectTransform rect)
        {
            return null;
        }

        rect.GetWorldCorners(Corners);
        var lower = new Vector2(Corners[0].X, Corners[0].Y);
        var upper = new Vector2(Corners[2].X, Corners[2].Y);
        foreach (var spot in Spots)
        {
            var point = lower + ((upper - lower) * spot);
            if (OnScreen(point) && EventSystem.Raycast(point) is { } hit && hit.GameObject.Transform.IsChildOf(Transform))
            {
                return point;
            }
        }

        return null;
    }

    // A finger reaches only the screen; a panel slid off it (or shrunk to nothing) is out of its reach.
    private static bool OnScreen(Vector2 point) =>
        point.X >= 0f && point.Y >= 0f && point.X < Screen.Width && point.Y < Screen.Height;
}
