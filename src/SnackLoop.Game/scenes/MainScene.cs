using SnackLoop.Engine.Core;

namespace Tumble.Scenes;

/// <summary>The main scene: its root object "Core", which the gameplay fills.</summary>
public static class MainScene
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    /// <summary>The name of the scene's root object.</summary>
    public const string RootName = "Core";

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(GameContext context) => _ = new GameObject(RootName);
}
