/*
 * Plays out the end of a run as a coroutine: it hides the whole catch, fires each food's collect
 * effect in catch order, and finishes the session after a short pause.
 */
using System.Collections;
using SnackLoop.Engine.Routines;
using Tumble.Screens;

namespace Tumble;

public sealed partial class ToyController
{
    private const float BetweenToysSeconds = 0.12f;
    private const float AfterCollectionSeconds = 0.5f;

    /// <summary>Counts the catch food by food into the run's money, then finishes the run.</summary>
    public void CollectToys() => StartCoroutine(CollectRoutine());

    private IEnumerator CollectRoutine()
    {
        _chewing?.Run();
        var stage = Core.UI?.ScoreScreen as ICollectingStage;
        stage?.EnableCollectingStage();
        _encourage?.Fire();
        foreach (var toy in _caughtToys)
        {
            toy.GameObject.SetActive(false);
        }

        for (var i = 0; i < _caughtToys.Count; i++)
        {
            // The speed is read anew for each food, so a factor raised to 4 midway cuts the
            // remaining waits from 0.12 to 0.03 seconds.
            yield return new WaitForSeconds(BetweenToysSeconds / _collectingSpeedUp);
            _caughtToys[i].CollectToyEffect();
        }

        stage?.DisableCollectingStage();
        _collectingSpeedUp = 1f;
        yield return new WaitForSeconds(AfterCollectionSeconds);
        SessionController.Instance?.FinishSession();
        _encourage?.StopSound();
    }
}
