using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Clips what its object and everything below it draw to its rectangle (the screen-aligned box around it), and
/// keeps the pointer from hitting what lies outside. Scroll views clip their viewport with one.
/// </summary>
public sealed class RectMask2D : Behaviour
{
}
