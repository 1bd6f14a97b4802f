namespace SnackLoop.Engine.Core;

/// <summary>A registered scene: its build index, name and the code that builds its objects.</summary>
/// <param name="BuildIndex">Index used by <see cref="SceneManager.LoadSceneAsync(int)"/>.</param>
/// <param name="Name">Name used by <see cref="SceneManager.LoadSceneAsync(string)"/>.</param>
/// <param name="Build">Creates the scene's objects; they awake when the scene activates.</param>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Scene> Build);
