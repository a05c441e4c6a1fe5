using System.Diagnostics;
using System.Threading.Channels;

namespace Liftoff.Player.Tests;

/// <summary>A player process that a test talks to while it runs: it reads the output line by line and can interrupt it.</summary>
public sealed class RunningPlayer : IDisposable
{
    private readonly Process _process;
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>();

    private RunningPlayer(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) _lines.Writer.TryComplete();
            else _lines.Writer.TryWrite(e.Data);
        };
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static RunningPlayer Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment) =>
        new(Process.Start(PlayerProcess.StartInfo(args, environment))!);

    public int Id => _process.Id;

    /// <summary>Waits for an output line that holds the text; false when the player ends or a minute passes first.</summary>
    public async Task<bool> WaitForLine(string text)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromMinutes(1));
        try
        {
            await foreach (var line in _lines.Reader.ReadAllAsync(patience.Token))
                if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
        catch (OperationCanceledException)
        {
        }
        return false;
    }

    /// <summary>Interrupts the player as Ctrl+C does and waits for it to end; returns its exit code.</summary>
    public async Task<int> Interrupt()
    {
        using (var signal = Process.Start("kill", ["-INT", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            await signal.WaitForExitAsync(TestContext.Current.CancellationToken);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromMinutes(1));
        await _process.WaitForExitAsync(patience.Token);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
