namespace Liftoff.Engine.Operations;

/// <summary>
/// An asynchronous operation whose outcome becomes visible on the main thread.
/// Work may run anywhere; <see cref="Complete"/> is only ever called on the main thread
/// (work posts it through <see cref="MainThreadQueue"/>), so routines never see a half-finished result.
/// Readers only read it: what completes it is the operation itself or its <see cref="OperationSource{T}"/>.
/// </summary>
public abstract class Operation : IWaitable
{
    private protected Operation() { }

    public bool IsDone { get; private set; }

    /// <summary>Why the operation failed, or null when it succeeded or is still running.</summary>
    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Marks the operation done. Main thread only; a second call is ignored.</summary>
    private protected void Complete(Exception? error)
    {
        if (IsDone) return;
        Error = error;
        IsDone = true;
    }
}
