using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble.Composition;

/// <summary>Registers the game's scenes with the engine and starts the first one.</summary>
public static class GameScenes
{
    /// <summary>
    /// Prepares a launch: the engine's analytics silent until consent, and the two scenes registered under their
    /// build indices. The game's own state (singletons, money, the internet flag, ...) belongs to the running
    /// engine, so a new host starts it fresh.
    /// </summary>
    public static void Register(GameContext context)
    {
        AnalyticsProvider.OnApplicationLoad(context.Engine);
        SceneManager.Register(LoadingScene.BuildIndex, LoadingScene.Name, _ => LoadingScene.Build(context));
        SceneManager.Register(MainScene.BuildIndex, MainScene.Name, _ => MainScene.Build(context));
    }

    /// <summary>Registers the scenes and starts loading the loading scene.</summary>
    public static SceneLoadOperation? Start(GameContext context)
    {
        Register(context);
        return SceneManager.LoadSceneAsync(LoadingScene.BuildIndex);
    }
}
