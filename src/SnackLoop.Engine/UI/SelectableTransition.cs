namespace SnackLoop.Engine.UI;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    /// <summary>It does not: subclasses may still react in <see cref="Selectable.DoStateTransition"/>.</summary>
    None,

    /// <summary>Tints the target graphic with the state's colour from <see cref="Selectable.Colors"/>.</summary>
    ColorTint,

    /// <summary>Shows the state's sprite from <see cref="Selectable.SpriteState"/> on the target image.</summary>
    SpriteSwap,
}
