namespace SnackLoop.Engine.Core;

/// <summary>
/// The behaviours to call for one hook, in registration order. Adding and removing are O(1) and safe while the
/// list is being walked: removals leave a hole that is compacted after the walk, and behaviours added during a
/// walk first run on the next one.
/// </summary>
internal sealed class HookList
{
    private readonly Func<Behaviour, int> _getSlot;
    private readonly Action<Behaviour, int> _setSlot;
    private Behaviour?[] _items = new Behaviour?[16];
    private int _count;
    private int _holes;
    private int _walkers;

    public HookList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    /// <summary>Registered behaviours, holes excluded.</summary>
    public int Count => _count - _holes;

    public void Add(Behaviour behaviour)
    {
        if (_getSlot(behaviour) >= 0)
        {
            return;
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _setSlot(behaviour, _count);
        _items[_count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = _getSlot(behaviour);
        if (slot < 0)
        {
            return;
        }

        _items[slot] = null;
        _setSlot(behaviour, -1);
        _holes++;
    }

    /// <summary>
    /// Calls <paramref name="call"/> on each behaviour registered when the walk began. An exception thrown by one
    /// behaviour is logged with it as context and the walk goes on, so one faulty script cannot stop the frame.
    /// </summary>
    public void ForEach<TState>(TState state, Action<Behaviour, TState> call)
    {
        if (_walkers == 0 && _holes > 0)
        {
            Compact();
        }

        _walkers++;
        try
        {
            var end = _count;
            for (var i = 0; i < end; i++)
            {
                var behaviour = _items[i];
                if (behaviour is null)
                {
                    continue;
                }

                try
                {
                    call(behaviour, state);
                }
                catch (Exception ex)
                {
                    Diagnostics.Debug.LogException(ex, behaviour);
                }
            }
        }
        finally
        {
            _walkers--;
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var behaviour = _items[read];
            if (behaviour is null)
            {
                continue;
            }

            _items[write] = behaviour;
            _setSlot(behaviour, write);
            write++;
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }
}
