using System.Collections;
using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>
/// The loading screen's progress model: 0.45 × the services' progress + 0.5 × the main scene's load progress
/// + 0.05 once scene activation is unblocked, never above 1. It loads the main scene and lets it activate
/// once it has loaded and activation is unblocked.
/// </summary>
public sealed class Preloader : Behaviour
{
    private const float ServicesShare = 0.45f;
    private const float SceneShare = 0.5f;
    private const float UnlockShare = 0.05f;
    private const float LoadedProgress = 0.9f;
    private const int MainSceneIndex = 1;

    private float _progress;
    private float _servicesLoadingProgress;
    private SceneLoadOperation? _asyncOperation;
    private bool _sceneActivationUnlocked;

    /// <summary>Raised with the new total progress (0-1) whenever it is computed.</summary>
    public event Action<float>? ProgressChanged;

    /// <summary>The last computed total progress, 0-1.</summary>
    public float Progress => _progress;

    /// <summary>True once scene activation has been unblocked.</summary>
    public bool SceneActivationUnlocked => _sceneActivationUnlocked;

    /// <summary>The total progress for these parts; <paramref name="sceneProgress"/> is null before the load.</summary>
    internal static float ComputeProgress(float servicesProgress, float? sceneProgress, bool unlocked)
    {
        var services = ServicesShare * Math.Clamp(servicesProgress, 0f, 1f);
        var scene = sceneProgress is { } p ? SceneShare * (Math.Clamp(p, 0f, LoadedProgress) / LoadedProgress) : 0f;
        var unlock = unlocked ? UnlockShare : 0f;
        return Math.Min(1f, services + scene + unlock);
    }

    /// <summary>Adds a service's step to the services' progress.</summary>
    public void AddServicesLoadingProgress(float value)
    {
        _servicesLoadingProgress += value;
        UpdateProgress();
    }

    /// <summary>Lets the main scene activate as soon as it has loaded.</summary>
    public void UnblockSceneActivation()
    {
        _sceneActivationUnlocked = true;
        UpdateProgress();
    }

    /// <summary>Recomputes the progress and reports it; nothing while the loading screen is hidden.</summary>
    public void UpdateProgress()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        _progress = ComputeProgress(_servicesLoadingProgress, _asyncOperation?.Progress, _sceneActivationUnlocked);
        ProgressChanged?.Invoke(_progress);
    }

    /// <summary>Starts loading the main scene with activation held back.</summary>
    public void LoadMainScene()
    {
        _asyncOperation = SceneManager.LoadSceneAsync(MainSceneIndex);
        if (_asyncOperation is null)
        {
            return;
        }

        _asyncOperation.AllowSceneActivation = false;
        StartCoroutine(LoadSceneRoutine(_asyncOperation));
    }

    /// <summary>Hides the loading screen.</summary>
    public void Hide() => GameObject.SetActive(false);

    /// <summary>Shows the loading screen with its current progress.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        UpdateProgress();
    }

    private IEnumerator LoadSceneRoutine(SceneLoadOperation operation)
    {
        while (!operation.IsDone)
        {
            UpdateProgress();
            if (_sceneActivationUnlocked && operation.Progress >= LoadedProgress)
            {
                operation.AllowSceneActivation = true;
            }

            yield return null;
        }

        ServiceProvider.Analytics?.SendEvent("loading_finished", new Dictionary<string, object>
        {
            ["seconds"] = (float)Time.RealtimeSinceStartup,
            ["remote_config_fetch_completed"] = ServiceProvider.RemoteConfig?.FetchCompleted ?? false,
        });
        Hide();

        // Hiding stops this routine; it must not also end in the step that stopped it.
        yield return null;
    }
}
