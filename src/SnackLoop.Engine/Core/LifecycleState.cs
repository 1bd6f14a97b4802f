namespace SnackLoop.Engine.Core;

/// <summary>Where a behaviour is in its life, and its places in the per-frame lists.</summary>
internal struct LifecycleState
{
    public bool Awoken;
    public bool Running;
    public bool Started;
    public bool StartQueued;
    public bool Destroyed;
    public HookSlots Slots;
}
