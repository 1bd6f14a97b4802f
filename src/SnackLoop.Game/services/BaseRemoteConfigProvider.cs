using System.Globalization;
using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>
/// The remote-configuration facade. This base is a build without a remote service: its fetch completes at once
/// inside <see cref="Init"/> and it answers the built-in defaults.
/// </summary>
public class BaseRemoteConfigProvider : Behaviour
{
    private RemoteConfigSettings? _settings;

    /// <summary>Raised when the remote fetch has finished, whatever its outcome.</summary>
    public event Action? FetchComplete;

    /// <summary>False until <see cref="FetchComplete"/> is raised, then true for the rest of the run.</summary>
    public bool FetchCompleted { get; private set; }

    /// <summary>
    /// Deployment values of the defaults table (ad unit ids and the like); set when the scene is built.
    /// </summary>
    internal IReadOnlyDictionary<string, string> DeploymentDefaults { get; set; } =
        new Dictionary<string, string>();

    /// <summary>The built-in defaults.</summary>
    protected RemoteConfigSettings Settings
    {
        get => _settings ??= new RemoteConfigSettings(DeploymentDefaults);
        set => _settings = value;
    }

    /// <summary>The built-in default of <paramref name="key"/> as text, or null when it has none.</summary>
    public virtual string? GetParameter(string key) =>
        Settings.Parameters.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>Starts with fresh defaults and completes the fetch at once.</summary>
    public virtual void Init()
    {
        Settings = new RemoteConfigSettings(DeploymentDefaults);
        InvokeFetchComplete();
    }

    /// <summary>Marks the fetch completed and raises <see cref="FetchComplete"/>.</summary>
    public void InvokeFetchComplete()
    {
        FetchCompleted = true;
        FetchComplete?.Invoke();
    }

    /// <summary>Adds one built-in default.</summary>
    public void AddDefaultParameter(string key, object value) => Settings.AddParameter(key, value);

    /// <summary>Adds several built-in defaults.</summary>
    public void AddDefaultParameters(IReadOnlyDictionary<string, object> parameters) =>
        Settings.AddParameters(parameters);
}
