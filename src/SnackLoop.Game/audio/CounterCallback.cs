namespace Tidepool.Audio;

/// <summary>
/// Lets a listener add sounds it plays itself to a group's count: raised with the clip name asked about (null
/// for "any sound") and the count so far.
/// </summary>
public delegate void CounterCallback(string? snd_name, ref int counter);
