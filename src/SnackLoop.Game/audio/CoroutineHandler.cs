using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>
/// The framework's routine runner. Routines started with <see cref="Start(IEnumerator)"/> run on the agent that
/// lives on the <see cref="ServiceContainer"/> and so survive scene changes (stop monitors, fades and clip
/// sequences must outlive the scene that started them); <see cref="StartOnScene"/> binds a routine to the
/// current scene instead.
/// </summary>
public sealed partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private const string SceneRunnerName = "CoroutineOnScene";

    /// <summary>The runner bound to the current scene, or null when none was needed in this scene.</summary>
    public static ForThisScene? coroutinesOnScene
    {
        get => S.coroutinesOnScene;
        private set => S.coroutinesOnScene = value;
    }

    /// <summary>Runs <paramref name="routine"/> on the shared runner; its first step runs at once.</summary>
    public static Routine Start(IEnumerator routine)
    {
        CheckAgent();
        return agent!.StartCoroutine(routine);
    }

    /// <summary>
    /// Waits for <paramref name="instruction"/> (anything a routine may yield), then calls
    /// <paramref name="callback"/>; again and again when <paramref name="repeating"/>. Runs on the scene-bound
    /// runner when <paramref name="bindOnScene"/>, else on the shared one.
    /// </summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene, bool repeating)
    {
        var wait = InstructionCallback(instruction, callback, repeating);
        return bindOnScene ? StartOnScene(wait) : Start(wait);
    }

    /// <summary>Runs <paramref name="routine"/> on the runner of the current scene; it ends with that scene.</summary>
    public static Routine StartOnScene(IEnumerator routine)
    {
        if (!coroutinesOnScene)
        {
            coroutinesOnScene = new GameObject(SceneRunnerName).AddComponent<ForThisScene>();
        }

        return coroutinesOnScene!.StartCoroutine(routine);
    }

    /// <summary>Stops <paramref name="handle"/> on whichever runner runs it; null is ignored.</summary>
    public static void Stop(Routine? handle)
    {
        if (handle is null)
        {
            return;
        }

        if (agent)
        {
            agent!.StopCoroutine(handle);
        }

        if (coroutinesOnScene)
        {
            coroutinesOnScene!.StopCoroutine(handle);
        }
    }

    /// <summary>Stops every routine of the scene-bound runner.</summary>
    public static void StopAllOnScene()
    {
        if (coroutinesOnScene)
        {
            coroutinesOnScene!.StopAllCoroutines();
        }
    }

    /// <summary>A new wait-then-call routine, not started.</summary>
    public static Wait InstructionCallback(object? instruction, Action? callback, bool repeating) =>
        new(instruction, callback, repeating);

    // The scene-bound runner goes with its scene; the next use in the new scene makes another.
    private static void Forget(ForThisScene runner)
    {
        if (coroutinesOnScene == runner)
        {
            coroutinesOnScene = null;
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public ForThisScene? coroutinesOnScene;
    }
}
