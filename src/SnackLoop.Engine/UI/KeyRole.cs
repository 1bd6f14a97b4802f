namespace SnackLoop.Engine.UI;

/// <summary>Which key presses a button marked with a <see cref="KeyShortcut"/>.</summary>
public enum KeyRole
{
    /// <summary>The screen's main action (collect, claim), pressed by Space or Enter and the gamepad's A.</summary>
    Default,

    /// <summary>The screen's close, back or refusal, pressed by Esc and the gamepad's B, like a phone's back key.</summary>
    Back,
}
