namespace Marlin.UI;

/// <summary>The screen edge a move-out transition slides its element off.</summary>
public enum MoveOutDirection
{
    left = 0,
    right = 1,
    top = 2,
    bottom = 3,
}
