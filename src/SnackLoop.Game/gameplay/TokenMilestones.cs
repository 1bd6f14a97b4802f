using SnackLoop.Engine.Diagnostics;

namespace Tumble;

/// <summary>
/// Milestones reported to the token-based attribution service: a fixed set of values, each with an event token
/// taken from the settings (empty when the deployment has none for it).
/// </summary>
public sealed class TokenMilestones
{
    private readonly Dictionary<int, string> _tokens;
    private readonly string _owner;

    /// <summary>Milestones at <paramref name="keys"/>, tokens from <paramref name="tokens"/>.</summary>
    public TokenMilestones(string owner, IEnumerable<int> keys, IReadOnlyDictionary<int, string>? tokens)
    {
        _owner = owner;
        _tokens = keys.ToDictionary(k => k, k => tokens is not null && tokens.TryGetValue(k, out var t) ? t : "");
    }

    /// <summary>Sends a token event; wired in the scene to the attribution service.</summary>
    public Action<string>? Track { get; set; }

    /// <summary>Every milestone value and its token.</summary>
    public IReadOnlyDictionary<int, string> Tokens => _tokens;

    /// <summary>
    /// Tracks the token of <paramref name="value"/> if it is a milestone; an empty token is only logged.
    /// </summary>
    public void Push(int value)
    {
        if (!_tokens.TryGetValue(value, out var token))
        {
            return;
        }

        if (token.Length == 0)
        {
            Debug.Log(_owner + ": no attribution token for the milestone " + value);
            return;
        }

        Track?.Invoke(token);
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "pushed event {0} levels : token = {1}", value, token));
    }

    /// <summary>Values from <paramref name="from"/> to <paramref name="to"/> (both included) in steps.</summary>
    public static IEnumerable<int> Range(int from, int to, int step)
    {
        for (var v = from; v <= to; v += step)
        {
            yield return v;
        }
    }
}
