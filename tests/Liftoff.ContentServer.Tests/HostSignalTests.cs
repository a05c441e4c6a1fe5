using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Liftoff.ContentServer.Tests;

public sealed class HostSignalTests
{
    [Fact]
    public async Task AServerInsideAProgramLeavesThatProgramsSignalsToIt()
    {
        var ct = TestContext.Current.CancellationToken;
        // This test's process is the program. It takes SIGTERM itself through two registrations,
        // one made before the server starts and one after, so that whatever order the handlers
        // run in, one of ours runs after anything the server registered. Only the second of ours
        // to run keeps the process alive, so it sees whether anyone else swallowed the signal.
        var ran = 0;
        var swallowedByOthers = false;
        var received = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Take(PosixSignalContext context)
        {
            if (Interlocked.Increment(ref ran) < 2) return;
            swallowedByOthers = context.Cancel;
            context.Cancel = true;
            received.TrySetResult();
        }
        using var before = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take);
        await using var served = await ServedFolder.StartAsync(new Dictionary<string, byte[]>());
        using var after = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take);

        using (var kill = Process.Start("kill", ["-TERM", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]))
            await kill.WaitForExitAsync(ct);
        await received.Task.WaitAsync(TimeSpan.FromSeconds(30), ct);

        Assert.False(swallowedByOthers, "Something besides the program itself cancelled the SIGTERM it was sent.");
    }
}
