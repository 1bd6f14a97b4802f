namespace Marlin;

/// <summary>A game controller that hands itself out as its own type.</summary>
/// <typeparam name="T">The concrete controller.</typeparam>
public abstract class GameControllerBase<T> : MarlinGameController
    where T : GameControllerBase<T>
{
    /// <summary>The registered controller as <typeparamref name="T"/>; null when there is none or it is another.</summary>
    public static T? Instance => BaseInstance as T;
}
