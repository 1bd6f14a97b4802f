using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.UI;

namespace Marlin;

/// <summary>
/// A simpler scene loader: loads the scene named in its setting and fills an image with the progress.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    /// <summary>Scene setting: the scene to load.</summary>
    public string SceneName { get; set; } = string.Empty;

    /// <summary>Scene setting: the image whose fill shows the load progress.</summary>
    public Image? ProgressImage { get; set; }

    /// <inheritdoc />
    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        yield return WaitForEndOfFrame.Instance;
        var operation = SceneManager.LoadSceneAsync(SceneName);
        if (operation is null)
        {
            yield break;
        }

        operation.AllowSceneActivation = false;
        while (operation.Progress < 0.9f)
        {
            if (ProgressImage is not null)
            {
                ProgressImage.FillAmount = operation.Progress;
            }

            yield return null;
        }

        yield return WaitForEndOfFrame.Instance;
        operation.AllowSceneActivation = true;
        Debug.Log("<color=red> LOAD MAIN SCENE </color>");
    }
}
