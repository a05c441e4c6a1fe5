using Microsoft.Extensions.Hosting;

namespace Liftoff.ContentServer;

/// <summary>
/// The server's host lifetime when it lives inside another program: the host's default lifetime
/// would take over Ctrl+C and SIGTERM, swallow them and stop only the server, so the program
/// around it could never be stopped. Signals are the program's own business; it stops the server
/// by disposing it.
/// </summary>
internal sealed class QuietHostLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
