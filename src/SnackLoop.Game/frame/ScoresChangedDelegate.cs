namespace Marlin.Signals;

/// <summary>Listener of <see cref="EventsManager.ScoresChanged"/>.</summary>
/// <param name="scores">The new score.</param>
public delegate void ScoresChangedDelegate(float scores);
