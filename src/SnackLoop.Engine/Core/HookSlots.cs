namespace SnackLoop.Engine.Core;

/// <summary>A behaviour's index in each per-frame list it is registered in; -1 when not registered.</summary>
internal struct HookSlots
{
    public int Update;
    public int FixedUpdate;
    public int LateUpdate;
    public int Focus;
    public int Pause;
    public int Quit;

    public static HookSlots None => new()
    {
        Update = -1, FixedUpdate = -1, LateUpdate = -1, Focus = -1, Pause = -1, Quit = -1,
    };
}
