using System.CommandLine;
using Liftoff.ContentServer;

namespace Liftoff.Player;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        // Ctrl+C and SIGTERM end the run the same orderly way: the frame loop ends, the content
        // system and the embedded server stop, and the exit code is 0. The command line library
        // would take the signals over too; these registrations own them.
        using var stop = new StopSignals();
        var invocation = new InvocationConfiguration { ProcessTerminationTimeout = null };
        return await PlayerCommand.Create(AppContext.BaseDirectory).Parse(args).InvokeAsync(invocation, stop.Token);
    }
}
