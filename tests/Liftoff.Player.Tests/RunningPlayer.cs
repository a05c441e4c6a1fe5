using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Threading.Channels;

namespace Liftoff.Player.Tests;

/// <summary>A player process that a test talks to while it runs: it reads the output line by line and can signal it to stop.</summary>
public sealed class RunningPlayer : IDisposable
{
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>();
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    private RunningPlayer(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                _lines.Writer.TryComplete();
                return;
            }
            _output.Enqueue(e.Data);
            _lines.Writer.TryWrite(e.Data);
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) _errors.Enqueue(e.Data);
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static RunningPlayer Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, string? playerFolder = null) =>
        new(Process.Start(PlayerProcess.StartInfo(args, environment, playerFolder))!);

    public int Id => _process.Id;

    /// <summary>Every line the player wrote to its output so far.</summary>
    public IReadOnlyList<string> Output => _output.ToArray();

    /// <summary>What the player wrote to its error output so far.</summary>
    public string Errors => string.Join('\n', _errors);

    /// <summary>
    /// Waits for an output line after those already waited past that holds the text; false when
    /// the player ends or the patience (a minute unless given) runs out first.
    /// </summary>
    public async Task<bool> WaitForLine(string text, TimeSpan? patience = null)
    {
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        waiting.CancelAfter(patience ?? DefaultPatience);
        try
        {
            while (await _lines.Reader.WaitToReadAsync(waiting.Token))
                while (_lines.Reader.TryRead(out var line))
                    if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
        catch (OperationCanceledException) when (!TestContext.Current.CancellationToken.IsCancellationRequested)
        {
        }
        return false;
    }

    /// <summary>Interrupts the player as Ctrl+C does and waits for it to end; returns its exit code.</summary>
    public Task<int> Interrupt() => Signal("INT");

    /// <summary>Asks the player to end as a service manager or `timeout` does and waits for it to end; returns its exit code.</summary>
    public Task<int> Terminate() => Signal("TERM");

    private async Task<int> Signal(string name)
    {
        using (var signal = Process.Start("kill", ["-" + name, _process.Id.ToString(CultureInfo.InvariantCulture)]))
            await signal.WaitForExitAsync(TestContext.Current.CancellationToken);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(DefaultPatience);
        try
        {
            await _process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException) when (!TestContext.Current.CancellationToken.IsCancellationRequested)
        {
            Assert.Fail($"The player did not end within {DefaultPatience.TotalSeconds} s of SIG{name}.");
        }
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
