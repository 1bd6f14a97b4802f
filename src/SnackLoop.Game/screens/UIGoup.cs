using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>
/// Base of the game's seven full screens. Every screen announces itself through <see cref="ShowGroup"/> at the
/// start of its <see cref="Show"/>, so the coordinator can hide the others.
/// </summary>
public abstract class UIGoup : Behaviour
{
    /// <summary>Set by a screen at the end of its <see cref="Initialize"/>.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>Invoked by the screen with itself at the start of its <see cref="Show"/>.</summary>
    public abstract Action<UIGoup>? ShowGroup { get; set; }

    /// <summary>Shows the screen.</summary>
    public abstract void Show();

    /// <summary>Hides the screen, usually animated.</summary>
    public abstract void Hide();

    /// <summary>Puts the screen back to its hidden, cleared state at once.</summary>
    public abstract void Reset();

    /// <summary>One-time wiring, called by <see cref="UIController.Init"/>.</summary>
    public abstract void Initialize();
}
