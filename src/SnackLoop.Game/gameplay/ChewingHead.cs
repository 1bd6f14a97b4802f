using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;

namespace Tumble;

/// <summary>The head at the top of the machine that chews while the catch is collected.</summary>
public sealed class ChewingHead : Behaviour
{
    /// <summary>The animator trigger that starts chewing.</summary>
    public const string ChewTrigger = "Chew";

    /// <summary>The animator trigger that returns to rest.</summary>
    public const string IdleTrigger = "Idle";

    private const float StopDelaySeconds = 1f;

    private Animator? _animator;
    private bool _isEnabled;

    /// <summary>Whether the head is chewing (or about to stop).</summary>
    public bool IsEnabled => _isEnabled;

    /// <summary>Builder wiring: the head's animator with the "Chew" and "Idle" triggers.</summary>
    internal void Configure(Animator animator) => _animator = animator;

    /// <summary>Starts chewing.</summary>
    public void Run()
    {
        _isEnabled = true;
        _animator?.SetTrigger(ChewTrigger);
    }

    /// <summary>Returns to rest a second later; nothing when not chewing.</summary>
    public void Stop()
    {
        if (!_isEnabled)
        {
            return;
        }

        _isEnabled = false;
        StartCoroutine(StopLater());
    }

    private IEnumerator StopLater()
    {
        yield return new WaitForSeconds(StopDelaySeconds);
        _animator?.SetTrigger(IdleTrigger);
    }
}
