namespace Tumble.Tests.Frame;

/// <summary>Records the clip names the game asks <see cref="GameSounds"/> for, from creation to disposal.</summary>
internal sealed class RequestedSounds : IDisposable
{
    private readonly List<string> _names = [];

    public RequestedSounds() => GameSounds.Requested += _names.Add;

    /// <summary>The requests of any of <paramref name="names"/>, in order; other sounds are left out.</summary>
    public IReadOnlyList<string> Of(params string[] names) => [.. _names.Where(names.Contains)];

    public void Dispose() => GameSounds.Requested -= _names.Add;
}
