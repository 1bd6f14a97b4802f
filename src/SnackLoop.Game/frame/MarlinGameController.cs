using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// Base of a game's one controller, which pauses and resumes the game. The first one created registers itself as
/// <see cref="BaseInstance"/>; a later one reports the mistake and destroys its object. The controller's object
/// survives scene changes.
/// </summary>
public abstract class MarlinGameController : Behaviour
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The registered controller, or null.</summary>
    public static MarlinGameController? BaseInstance
    {
        get => S.BaseInstance;
        set => S.BaseInstance = value;
    }

    /// <summary>Stops the game (time, sound, input) until <see cref="ResumeGame"/>.</summary>
    public abstract void PauseGame();

    /// <summary>Lets a paused game go on.</summary>
    public abstract void ResumeGame();

    /// <summary>Registers this controller, or destroys its object when a living one is registered already.</summary>
    protected override void Awake()
    {
        if (BaseInstance is { IsAlive: true } registered && registered != this)
        {
            Debug.LogError("You are trying to create more than one instance of GameController");
            EngineObject.Destroy(GameObject);
        }
        else
        {
            BaseInstance = this;
        }

        EngineObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>
    /// A destroyed controller stops being the registered one, so that a scene loaded later can bring its own.
    /// </summary>
    protected override void OnDestroy()
    {
        if (BaseInstance == this)
        {
            BaseInstance = null;
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public MarlinGameController? BaseInstance;
    }
}
