namespace SnackLoop.Engine.Core;

/// <summary>Registers scenes and loads them; one scene is active at a time, plus the persistent scene.</summary>
public static class SceneManager
{
    /// <summary>Raised after a scene's objects have been destroyed by a load that replaced it.</summary>
    public static event Action<Scene>? SceneUnloaded
    {
        add => World.Current.Scenes.SceneUnloaded += value;
        remove => World.Current.Scenes.SceneUnloaded -= value;
    }

    /// <summary>Raised after a loaded scene has been activated.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => World.Current.Scenes.SceneLoaded += value;
        remove => World.Current.Scenes.SceneLoaded -= value;
    }

    /// <summary>The scene new objects go to.</summary>
    public static Scene ActiveScene => World.Current.Scenes.ActiveScene;

    /// <summary>Makes a scene loadable under its build index and name (a later registration replaces one).</summary>
    public static void Register(SceneDefinition definition) => World.Current.Scenes.Register(definition);

    /// <summary>Makes a scene loadable; <paramref name="build"/> creates its objects.</summary>
    public static void Register(int buildIndex, string name, Action<Scene> build) =>
        Register(new SceneDefinition(buildIndex, name, build));

    /// <summary>
    /// Starts loading the scene registered under <paramref name="buildIndex"/>, which replaces the loaded scenes
    /// on activation. Returns null (and logs an error) when no such scene is registered.
    /// </summary>
    public static SceneLoadOperation? LoadSceneAsync(int buildIndex) => World.Current.Scenes.LoadAsync(buildIndex);

    /// <summary>Starts loading the scene registered under <paramref name="name"/>.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string name) => World.Current.Scenes.LoadAsync(name);
}
