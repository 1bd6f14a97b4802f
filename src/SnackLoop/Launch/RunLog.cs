using System.Globalization;
using SnackLoop.BalanceLab;
using SnackLoop.Engine.Core;
using Tumble;

namespace SnackLoop.Launch;

/// <summary>
/// Writes one CSV row per claimed run (--run-log): how deep the claw went, what it caught, what the claim paid,
/// the balance and the upgrade levels after it, and the ads seen so far in this launch. The balance lab reads it.
/// Each row is flushed as it is written, so a launch that is stopped keeps every run it finished.
/// </summary>
public sealed class RunLog : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly Func<string, int> _eventCount;
    private SessionController? _session;
    private int _runs;
    private float _deepest;
    private int _foods;
    private long _balanceAtFinish;
    private RunOutcome _outcome;
    private bool _finished;

    private RunLog(StreamWriter writer, Func<string, int> eventCount)
    {
        _writer = writer;
        _eventCount = eventCount;
    }

    /// <summary>Opens <paramref name="path"/> for a new log (replacing an old one) and writes the header.</summary>
    /// <param name="path">The CSV file.</param>
    /// <param name="eventCount">How many analytics events of a name this launch has delivered.</param>
    public static RunLog Create(string path, Func<string, int> eventCount)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var writer = new StreamWriter(full, append: false) { AutoFlush = true, NewLine = "\n" };
        writer.WriteLine(string.Join(',', RunLogFormat.Columns));
        return new RunLog(writer, eventCount);
    }

    /// <summary>Follows the run state machine once the main scene has one; call after every frame.</summary>
    public void Observe()
    {
        if (!SessionController.HasInstance)
        {
            return;
        }

        var session = SessionController.Instance!;
        if (!ReferenceEquals(session, _session))
        {
            Follow(session);
        }

        if (session.CurrentSessionState == SessionState.Running && Core.HasInstance)
        {
            _deepest = Math.Max(_deepest, Core.Instance!.Depth);
        }
    }

    /// <inheritdoc />
    public void Dispose() => _writer.Dispose();

    private void Follow(SessionController session)
    {
        _session = session;
        session.SessionStarted += () =>
        {
            _deepest = 0f;
            _outcome = RunOutcome.Partial;
        };
        session.SessionRevived += () => _outcome = RunOutcome.Revive;
        session.SessionReviveFail += () => _outcome = RunOutcome.BadFood;
        session.SessionFinished += () =>
        {
            _foods = Core.Toys?.CaughtToys.Count ?? 0;
            if (_outcome == RunOutcome.Partial && Core.Upgrades is { } upgrades
                && _foods >= upgrades.ToyCountUpgrade.Value)
            {
                _outcome = RunOutcome.FullCatch;
            }

            _balanceAtFinish = MoneyController.Money.Value;
            _finished = true;
        };
        session.SessionIdle += () =>
        {
            if (_finished)
            {
                _finished = false;
                Write();
            }
        };
    }

    private void Write()
    {
        _runs++;
        var balance = MoneyController.Money.Value;
        var upgrades = Core.Upgrades;
        var row = new[]
        {
            Time.UnscaledTime.ToString("0.###", CultureInfo.InvariantCulture),
            _runs.ToString(CultureInfo.InvariantCulture),
            MathF.Floor(_deepest).ToString(CultureInfo.InvariantCulture),
            _foods.ToString(CultureInfo.InvariantCulture),
            (balance - _balanceAtFinish).ToString(CultureInfo.InvariantCulture),
            balance.ToString(CultureInfo.InvariantCulture),
            (upgrades?.ToyCountUpgrade.Level ?? 0).ToString(CultureInfo.InvariantCulture),
            (upgrades?.DepthUpgrade.Level ?? 0).ToString(CultureInfo.InvariantCulture),
            (upgrades?.OfflineEarningUpgrade.Level ?? 0).ToString(CultureInfo.InvariantCulture),
            _eventCount(Marlin.GlobalConstants.RewardedVideoShown).ToString(CultureInfo.InvariantCulture),
            _eventCount(Marlin.GlobalConstants.InterstitialShown).ToString(CultureInfo.InvariantCulture),
            RunOutcomes.Name(_outcome),
        };
        _writer.WriteLine(string.Join(',', row));
    }
}
