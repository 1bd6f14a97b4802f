namespace SnackLoop.Engine.Core;

/// <summary>
/// A value every engine has its own of, made on first use in that engine: the state behind a static facade.
/// Each <see cref="Hosting.EngineHost"/> starts with fresh values, so a new launch needs no resets, and two
/// engines in one process never see each other's. Code that runs with no engine shares one value.
/// </summary>
/// <typeparam name="T">The state's type.</typeparam>
public sealed class WorldLocal<T>
    where T : class
{
    private readonly int _slot = World.NewLocalSlot();
    private readonly Func<T> _create;

    /// <summary>A value made by <paramref name="create"/> in each engine.</summary>
    public WorldLocal(Func<T> create) => _create = create;

    /// <summary>The current engine's value.</summary>
    public T Value => World.ForState.Local(_slot, _create);

    /// <summary>The value of <paramref name="world"/>, for work that must reach one engine from anywhere.</summary>
    internal T In(World world) => world.Local(_slot, _create);
}
