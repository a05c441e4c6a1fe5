namespace Liftoff.Content.Downloads;

/// <summary>A response whose body reads give up when no byte arrives within the stall timeout.</summary>
internal sealed class StallGuardedResponse(HttpResponseMessage message, CancellationTokenSource guard, TimeSpan stallTimeout) : IDisposable
{
    private Stream? _body;

    public HttpResponseMessage Message { get; } = message;

    public async Task<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel)
    {
        guard.CancelAfter(stallTimeout);
        try
        {
            _body ??= await Message.Content.ReadAsStreamAsync(guard.Token);
            return await _body.ReadAsync(buffer, guard.Token);
        }
        catch (OperationCanceledException ex) when (!cancel.IsCancellationRequested)
        {
            throw new TransientFault($"the host sent no byte for {stallTimeout.TotalSeconds:0.###} s", ex);
        }
    }

    public void Dispose()
    {
        _body?.Dispose();
        Message.Dispose();
        guard.Dispose();
    }
}
