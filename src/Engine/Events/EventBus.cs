/*
 * Keeps one handler list per event struct type and calls the handlers synchronously, in
 * subscription order. Adding or removing a handler swaps in a new array, while a running dispatch
 * walks the one it began with and skips entries flagged dead. An exception from a handler reaches
 * the publisher, and later handlers are not called.
 */
namespace Engine.Events;

/// <summary>Typed publish/subscribe with struct events, dispatched at once. Unsubscribing during dispatch is safe.</summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, object> _channels = new();

    public void Subscribe<T>(Action<T> handler) where T : struct => GetChannel<T>().Add(handler);

    public void Unsubscribe<T>(Action<T> handler) where T : struct
    {
        if (_channels.TryGetValue(typeof(T), out var c)) ((Channel<T>)c).Remove(handler);
    }

    public void Publish<T>(in T evt) where T : struct
    {
        if (_channels.TryGetValue(typeof(T), out var c)) ((Channel<T>)c).Dispatch(evt);
    }

    public int SubscriberCount<T>() where T : struct =>
        _channels.TryGetValue(typeof(T), out var c) ? ((Channel<T>)c).Count : 0;

    public void Clear() => _channels.Clear();

    private Channel<T> GetChannel<T>() where T : struct
    {
        if (!_channels.TryGetValue(typeof(T), out var c))
        {
            c = new Channel<T>();
            _channels[typeof(T)] = c;
        }
        return (Channel<T>)c;
    }

    private sealed class Channel<T> where T : struct
    {
        private sealed class Entry
        {
            public required Action<T> Handler;
            public bool Alive = true;
        }

        // Copy on write: a dispatch walks the array it started with.
        private Entry[] _entries = Array.Empty<Entry>();

        public int Count => _entries.Length;

        public void Add(Action<T> h)
        {
            var next = new Entry[_entries.Length + 1];
            _entries.CopyTo(next, 0);
            next[^1] = new Entry { Handler = h };
            _entries = next;
        }

        public void Remove(Action<T> h)
        {
            // Delegates compare by target and method; if a handler was added twice, one call
            // removes only the earlier entry.
            var i = Array.FindIndex(_entries, e => e.Handler == h);
            if (i < 0) return;
            // A dispatch still walking the old array sees this flag through the shared entry.
            _entries[i].Alive = false;
            var next = new Entry[_entries.Length - 1];
            Array.Copy(_entries, 0, next, 0, i);
            // With four entries and i = 1, entries 2 and 3 move to 1 and 2.
            Array.Copy(_entries, i + 1, next, i, _entries.Length - i - 1);
            _entries = next;
        }

        public void Dispatch(in T evt)
        {
            // A handler subscribed during the loop first hears the next publish.
            var list = _entries;
            foreach (var e in list)
                if (e.Alive) e.Handler(evt);
        }
    }
}
