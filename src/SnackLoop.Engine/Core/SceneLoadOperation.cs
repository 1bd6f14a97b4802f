using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Core;

/// <summary>
/// A scene load in progress. <see cref="Progress"/> rises to 0.9 while the scene is built and stays there
/// while <see cref="AllowSceneActivation"/> is false; activation takes it to 1 and sets <see cref="IsDone"/>.
/// A routine can <c>yield return</c> it to wait for the load.
/// </summary>
public sealed class SceneLoadOperation : IWaitObject
{
    internal SceneLoadOperation(SceneDefinition definition) => Definition = definition;

    /// <summary>Load progress in [0, 1]; at most 0.9 until the scene is activated.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene is active and the old one unloaded.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>When false, the built scene waits at 0.9 without activating. True by default.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, after activation.</summary>
    public event Action<SceneLoadOperation>? Completed;

    /// <summary>The scene being loaded; null until building starts.</summary>
    public Scene? Scene { get; internal set; }

    internal SceneDefinition Definition { get; }

    internal int Stage { get; set; }

    /// <inheritdoc />
    public bool KeepWaiting => !IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
