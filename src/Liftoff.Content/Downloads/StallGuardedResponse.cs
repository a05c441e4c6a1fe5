namespace Liftoff.Content.Downloads;

/// <summary>A response whose body reads give up when no byte arrives within the stall timeout.</summary>
internal sealed class StallGuardedResponse(HttpResponseMessage message, CancellationTokenSource guard, TimeSpan stallTimeout) : IDisposable
{
    private Stream? _body;

    public HttpResponseMessage Message { get; } = message;

    public async Task<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel)
    {
        guard.CancelAfter(stallTimeout);
        // The caller's token stops the read too, so giving up on a read never waits out the stall timeout.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(guard.Token, cancel);
        try
        {
            _body ??= await Message.Content.ReadAsStreamAsync(either.Token);
            return await _body.ReadAsync(buffer, either.Token);
        }
        catch (OperationCanceledException ex) when (!cancel.IsCancellationRequested)
        {
            throw new TransientFault($"the host sent no byte for {stallTimeout.TotalSeconds:0.###} s", ex);
        }
        catch (IOException ex)
        {
            // Marked as the connection's, so no fault of the connection is taken for one of the disk.
            throw new TransientFault(ex.Message, ex);
        }
    }

    public void Dispose()
    {
        _body?.Dispose();
        Message.Dispose();
        guard.Dispose();
    }
}
