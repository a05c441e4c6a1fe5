namespace Liftoff.Content.Downloads;

/// <summary>
/// How far the one fetch of a pack has written its file, passed on to every download that
/// waits on that fetch, so a download that joined a fetch under way counts up with it.
/// </summary>
internal sealed class PackPosition
{
    private readonly List<PositionCounter> _watchers = [];
    private long _position;

    /// <summary>Adds a download's counter, which at once counts what is already written.</summary>
    public void Watch(PositionCounter counter)
    {
        lock (_watchers)
        {
            _watchers.Add(counter);
            counter.Reached(_position);
        }
    }

    public void Reached(long position)
    {
        lock (_watchers)
        {
            if (position <= _position) return;
            _position = position;
            foreach (var watcher in _watchers) watcher.Reached(position);
        }
    }
}
