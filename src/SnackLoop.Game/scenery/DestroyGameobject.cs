using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;

namespace Tumble.Scenery;

/// <summary>
/// Removes its object a set time after it starts: for one-shot effects that clean up after themselves.
/// </summary>
public sealed class DestroyGameobject : Behaviour
{
    private float _destroyTime = 1f;

    /// <summary>The delay between starting and removing the object, in seconds of game time.</summary>
    public float DestroyTime => _destroyTime;

    /// <summary>Scene wiring: the delay in seconds (before the object starts).</summary>
    internal void Configure(float destroyTime) => _destroyTime = destroyTime;

    /// <inheritdoc />
    protected override void Start() => StartCoroutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return new WaitForSeconds(_destroyTime);
        EngineObject.Destroy(GameObject);
    }
}
