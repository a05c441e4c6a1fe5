using System.Runtime.InteropServices;

namespace Liftoff.ContentServer;

/// <summary>
/// Ctrl+C and SIGTERM as one request to stop, for an executable that ends in order: the first
/// signal cancels <see cref="Token"/> and keeps the process alive to wind down; a second one
/// while it is still stopping ends it at once. Only an executable's entry point creates this;
/// the server itself leaves signals to the program it runs in.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;

    public StopSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    }

    public CancellationToken Token => _stop.Token;

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = !_stop.IsCancellationRequested;
        _stop.Cancel();
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _stop.Dispose();
    }
}
