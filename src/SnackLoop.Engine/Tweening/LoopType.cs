namespace SnackLoop.Engine.Tweening;

/// <summary>How a tween set to loop plays its next cycle.</summary>
public enum LoopType
{
    /// <summary>Each cycle jumps back to the start value and plays forward again.</summary>
    Restart,

    /// <summary>Cycles alternate forward and backward: the second cycle ends back on the start value.</summary>
    Yoyo,

    /// <summary>
    /// Each cycle carries on from where the previous one ended by the same change (0 to 10, then 10 to 20).
    /// Sequences and punch/shake effects play this like <see cref="Restart"/>.
    /// </summary>
    Incremental,
}
