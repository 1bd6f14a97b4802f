using System.Diagnostics;
using System.Globalization;

namespace SnackLoop.BalanceLab;

/// <summary>
/// Shows how far long headless work has got: items done, simulated hours, speed against real time and the time
/// left. On a terminal it redraws one line; into a file or a pipe it writes a line at every tenth of the work.
/// </summary>
public sealed class TerminalProgress
{
    private readonly TextWriter _writer;
    private readonly bool _redraw;
    private readonly string _unit;
    private readonly int _total;
    private readonly double _totalSeconds;
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private readonly Lock _lock = new();
    private int _done;
    private double _simulatedSeconds;
    private int _lastTenth;
    private long _lastDrawMs = -1000;

    /// <summary>Reports to <paramref name="writer"/>; <paramref name="redraw"/> when it is a terminal.</summary>
    /// <param name="writer">Where the progress goes (standard error).</param>
    /// <param name="redraw">Redraw one line instead of writing a line per tenth.</param>
    /// <param name="unit">What the items are called ("players", "runs").</param>
    /// <param name="total">How many items the work has.</param>
    /// <param name="totalSeconds">Simulated seconds the whole work plays, or 0 when unknown.</param>
    public TerminalProgress(TextWriter writer, bool redraw, string unit, int total, double totalSeconds)
    {
        _writer = writer;
        _redraw = redraw;
        _unit = unit;
        _total = Math.Max(1, total);
        _totalSeconds = totalSeconds;
    }

    /// <summary>A progress on standard error, redrawn when it is a terminal.</summary>
    public static TerminalProgress OnStandardError(string unit, int total, double totalSeconds) =>
        new(Console.Error, !Console.IsErrorRedirected, unit, total, totalSeconds);

    /// <summary>Sets what is done so far: whole items and simulated seconds.</summary>
    public void Report(int done, double simulatedSeconds)
    {
        lock (_lock)
        {
            _done = done;
            _simulatedSeconds = simulatedSeconds;
            Draw(final: false);
        }
    }

    /// <summary>Adds simulated seconds, and an item when <paramref name="itemDone"/>.</summary>
    public void Add(double simulatedSeconds, bool itemDone)
    {
        lock (_lock)
        {
            _simulatedSeconds += simulatedSeconds;
            _done += itemDone ? 1 : 0;
            Draw(final: false);
        }
    }

    /// <summary>Ends the line on a terminal.</summary>
    public void Finish()
    {
        lock (_lock)
        {
            Draw(final: true);
            if (_redraw)
            {
                _writer.WriteLine();
            }
        }
    }

    /// <summary>The text of the progress line.</summary>
    public string Line()
    {
        var wall = Math.Max(_wall.Elapsed.TotalSeconds, 1e-3);
        var speed = _simulatedSeconds / wall;
        var fraction = Fraction();
        var left = fraction > 0 ? wall * (1 - fraction) / fraction : double.NaN;
        var leftText = double.IsNaN(left)
            ? "time left unknown"
            : TimeSpan.FromSeconds(Math.Ceiling(left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) + " left";
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1} {2}, {3:0.0} simulated hours, {4:0}x real time, {5}",
            _done, _total, _unit, _simulatedSeconds / 3600, speed, leftText);
    }

    private double Fraction() => _totalSeconds > 0
        ? Math.Clamp(_simulatedSeconds / _totalSeconds, 0, 1)
        : Math.Clamp((double)_done / _total, 0, 1);

    private void Draw(bool final)
    {
        if (_redraw)
        {
            // A few redraws a second are plenty for a person and cheap for the work.
            var now = _wall.ElapsedMilliseconds;
            if (final || now - _lastDrawMs >= 200)
            {
                _lastDrawMs = now;
                _writer.Write("\r" + Line().PadRight(96));
            }

            return;
        }

        var tenth = (int)Math.Floor(Fraction() * 10 + 1e-9);
        if (tenth > _lastTenth || final && tenth == 10 && _lastTenth < 10)
        {
            _lastTenth = tenth;
            _writer.WriteLine(Line());
        }
    }
}
