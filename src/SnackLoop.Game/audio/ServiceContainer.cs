using SnackLoop.Engine.Core;

namespace Tidepool.Audio;

/// <summary>
/// The one scene object, "ServiceContainer", that carries the framework's components for the whole run. It is
/// created on first use and survives every scene change; when a run ends (its objects destroyed), the next use
/// makes a new one.
/// </summary>
public static class ServiceContainer
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private const string ContainerName = "ServiceContainer";

    /// <summary>The container object, or null before first use.</summary>
    public static GameObject? container
    {
        get => S.container;
        private set => S.container = value;
    }

    /// <summary>A slot for a UI container of the framework; this game puts nothing there.</summary>
    public static GameObject? canvas_container
    {
        get => S.canvas_container;
        set => S.canvas_container = value;
    }

    /// <summary>The container object, created if missing.</summary>
    public static GameObject gameObject
    {
        get
        {
            CheckContainer();
            return container!;
        }
    }

    /// <summary>Adds a <typeparamref name="T"/> component to the container (created if missing).</summary>
    public static T AddComponent<T>()
        where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>Creates the container if it was never made or has been destroyed.</summary>
    public static void CheckContainer()
    {
        if (container)
        {
            return;
        }

        container = new GameObject(ContainerName);
        EngineObject.DontDestroyOnLoad(container);
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public GameObject? container;

        public GameObject? canvas_container;
    }
}
