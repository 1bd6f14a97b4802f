using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using Tumble.Promotion;

public sealed partial class CrossPromo
{
    /// <summary>How long a video may take to show its first frame before the banner gives up on it.</summary>
    public const double PrepareTimeLimitSeconds = 4;

    // Games whose video would not play this launch: logged once, then passed over.
    private readonly HashSet<string> _unplayable = new(StringComparer.Ordinal);
    private Routine? _playback;

    private void SetCurrentApp()
    {
        try
        {
            _promotedApp = _allPromoApps.Values.ElementAt(Shown.Value.Index);
            var path = PromoFiles.VideoPath(Application.PersistentDataPath, _promotedApp.Id);
            _gameName.Content = _promotedApp.Name;
            _nameCard.Content = _promotedApp.Name;
            StartPlayback(path);
        }
        catch (Exception)
        {
            Debug.LogError("Error at SetCurrentApp");
        }
    }

    private void StartPlayback(string path)
    {
        try
        {
            StopPlayback();
            ShowNameCard(true);
            // Hidden screens play nothing: the main screen shows the banner only once it is up itself.
            if (_unplayable.Contains(_promotedApp!.Id) || !GameObject.ActiveInHierarchy)
            {
                return;
            }

            _playback = StartCoroutine(PlayVideo(path));
        }
        catch (Exception)
        {
            Debug.LogError("PlayVideo error");
            _canvas.SetActive(false);
        }
    }

    private IEnumerator PlayVideo(string path)
    {
        _videoPlayer.Prepare(path);
        var started = Time.UnscaledTime;
        while (!_videoPlayer.IsPrepared && _videoPlayer.Failure is null
               && Time.UnscaledTime - started < PrepareTimeLimitSeconds)
        {
            yield return null;
        }

        if (!_videoPlayer.IsPrepared)
        {
            GiveUp(_videoPlayer.Failure ?? "it showed no picture within " + PrepareTimeLimitSeconds + " s");
            yield break;
        }

        _rawImage.Sprite = _videoPlayer.Output;
        ShowNameCard(_videoPlayer.Output is null);
        _videoPlayer.Play();
        while (true)
        {
            _videoPlayer.Present(Time.UnscaledTime);
            yield return null;
        }
    }

    // The game's name card stays; the next game whose video plays is shown instead, if there is one.
    private void GiveUp(string why)
    {
        _videoPlayer.Stop();
        _unplayable.Add(_promotedApp!.Id);
        Debug.LogWarning("CrossPromo: the video of " + _promotedApp.Name + " could not be played (" + why
            + "); the banner moves on.");
        if (_allPromoApps.Keys.Any(id => !_unplayable.Contains(id)))
        {
            Advance();
            SetCurrentApp();
        }
    }

    private void StopPlayback()
    {
        if (_playback is { } playback)
        {
            StopCoroutine(playback);
            _playback = null;
        }

        _videoPlayer?.Stop();
    }

    private void ShowNameCard(bool show)
    {
        _nameCard.GameObject.SetActive(show);
        _rawImage.Color = show ? _nameCardColor : Color.White;
        if (show)
        {
            _rawImage.Sprite = null;
        }
    }
}
