using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

/// <summary>
/// Writes save points beside the frames, one at a time and in order, so flushing to a slow disk never holds a
/// frame up. A save point handed over while another is being written waits; a newer one replaces a waiting one
/// (it holds everything the older held). The files of one save point are written in the order given, and a
/// file that fails stops the rest of that point, so the disk never holds a later file newer than an earlier
/// one. Each kind of fault is logged once, not at every retry.
/// </summary>
internal sealed class SaveWriter
{
    private readonly object _gate = new();
    private readonly HashSet<string> _loggedFaults = new(StringComparer.Ordinal);
    private SaveSnapshot[]? _waiting;
    private Task _running = Task.CompletedTask;
    private bool _draining;
    private bool _lastFailed;

    /// <summary>Queues one save point's files, to be written in this order.</summary>
    public void Write(params SaveSnapshot[] files)
    {
        lock (_gate)
        {
            _waiting = files;
            if (!_draining)
            {
                _draining = true;
                _running = Task.Run(Drain);
            }
        }
    }

    /// <summary>Blocks until every queued save point is written (quitting waits for the last one).</summary>
    public void Flush()
    {
        Task running;
        lock (_gate)
        {
            running = _running;
        }

        running.GetAwaiter().GetResult();
    }

    private void Drain()
    {
        while (true)
        {
            SaveSnapshot[] files;
            lock (_gate)
            {
                if (_waiting is null)
                {
                    _draining = false;
                    return;
                }

                files = _waiting;
                _waiting = null;
            }

            var failed = WriteInOrder(files);
            lock (_gate)
            {
                if (_lastFailed && !failed && _loggedFaults.Count > 0)
                {
                    Debug.Log("Save: the progress is written to the disk again.");
                    _loggedFaults.Clear();
                }

                _lastFailed = failed;
            }
        }
    }

    private bool WriteInOrder(SaveSnapshot[] files)
    {
        foreach (var file in files)
        {
            if (file.Write() is { } fault)
            {
                Report(fault);
                return true;
            }
        }

        return false;
    }

    private void Report(WriteFault fault)
    {
        bool first;
        lock (_gate)
        {
            first = _loggedFaults.Add(fault.Kind);
        }

        if (first)
        {
            Debug.LogError("Save: the progress could not be written (" + fault
                + "); the game plays on with it in memory and tries again at the next save point.");
        }
    }
}
