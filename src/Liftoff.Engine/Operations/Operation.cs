namespace Liftoff.Engine.Operations;

/// <summary>
/// An asynchronous piece of work whose outcome becomes visible on the main thread.
/// Work may run anywhere; <see cref="Complete"/> is only ever called on the main thread
/// (through <see cref="MainThreadQueue"/>), so routines never see a half-finished result.
/// </summary>
public abstract class Operation : IWaitable
{
    private Action<Operation>? _completed;

    public bool IsDone { get; private set; }

    /// <summary>Why the operation failed, or null when it succeeded or is still running.</summary>
    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Runs once the operation is done, on the main thread; at once when it already is.</summary>
    public event Action<Operation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Marks the operation done. Main thread only; a second call is ignored.</summary>
    protected void Complete(Exception? error)
    {
        if (IsDone) return;
        Error = error;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
