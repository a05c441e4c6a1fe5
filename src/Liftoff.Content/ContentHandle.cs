using Liftoff.Content.Downloads;
using Liftoff.Engine.Operations;

namespace Liftoff.Content;

/// <summary>
/// Handle of a content operation: waitable by a routine, releasable, with a download status.
/// It becomes done on the main thread only, so a routine never sees a half-finished result.
/// </summary>
public class ContentHandle : IWaitable
{
    private readonly DownloadProgress _progress;
    private bool _releaseLogged;

    internal ContentHandle(string description, DownloadProgress? progress = null)
    {
        Description = description;
        _progress = progress ?? new DownloadProgress();
    }

    /// <summary>What the operation does, for log lines: "download of 3 packs", "load of asset 'Game.dll'".</summary>
    public string Description { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the operation failed, or null when it succeeded or is still running.</summary>
    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    internal bool IsReleased { get; private set; }

    /// <summary>Total and downloaded bytes of a download; readable every frame while it runs and after.</summary>
    public TransferProgress ReadTransfer() => _progress.Read();

    internal DownloadProgress Progress => _progress;

    /// <summary>Marks the handle done. Main thread only; a second call is ignored.</summary>
    internal void Complete(Exception? error)
    {
        if (IsDone) return;
        Error = error;
        IsDone = true;
        if (IsReleased) DropResult();
    }

    /// <summary>Marks the handle released; false when it already was (the caller logs that, once).</summary>
    internal bool MarkReleased(out bool firstRepeat)
    {
        firstRepeat = false;
        if (IsReleased)
        {
            firstRepeat = !_releaseLogged;
            _releaseLogged = true;
            return false;
        }
        IsReleased = true;
        if (IsDone) DropResult();
        return true;
    }

    /// <summary>Frees what the handle holds; the download status stays readable.</summary>
    protected virtual void DropResult() { }

    public override string ToString() => Description;
}
