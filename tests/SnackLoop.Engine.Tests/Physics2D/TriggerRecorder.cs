using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Tests.Physics2D;

/// <summary>Writes down every trigger callback its object gets, and can act on an enter.</summary>
internal sealed class TriggerRecorder : Behaviour
{
    public List<Collider2D> Enters { get; } = [];

    public List<Collider2D> Exits { get; } = [];

    public Action<Collider2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Enters.Add(other);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Exits.Add(other);
}
