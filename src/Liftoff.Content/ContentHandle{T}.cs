using Liftoff.Content.Downloads;

namespace Liftoff.Content;

/// <summary>Handle with a result; a failed or released operation's result reads as empty (default).</summary>
public class ContentHandle<T> : ContentHandle
{
    internal ContentHandle(string description, DownloadProgress? progress = null) : base(description, progress) { }

    public T? Result { get; private set; }

    /// <summary>Completes with a result. Main thread only.</summary>
    internal void Succeed(T result)
    {
        if (IsDone) return;
        Result = result;
        Complete(null);
    }

    protected override void DropResult() => Result = default;
}
