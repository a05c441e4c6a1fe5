/*
 * Runs the content server's assembly as a child process under dotnet and judges it from outside:
 * by its output, its error text, its exit code and one HTTP download. Start launches the process,
 * and RunToEndAsync builds on it for runs that are expected to end by themselves. The two serving
 * tests instead read the first output line, pick the address out of it with ServingAddress and
 * then end the process. They wait for that line before anything else, because with port 0 nobody
 * knows the port until the server prints it.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Liftoff.ContentServer.Tests;

public sealed partial class CommandLineTests
{
    private static readonly string ServerAssembly = typeof(ContentServer).Assembly.Location;

    [Fact]
    public async Task TheCommandServesTheGivenFolderAndPrintsItsAddress()
    {
        var ct = TestContext.Current.CancellationToken;
        var root = Directory.CreateTempSubdirectory("liftoff-cli-").FullName;
        var pack = ServedFolder.Bytes(5000);
        File.WriteAllBytes(Path.Combine(root, "a.pack"), pack);
        using var process = Start("--root", root, "--port", "0", "--bytes-per-second", "1000000");
        try
        {
            // The 30 seconds cover only the wait for the first line; the download below runs on
            // the plain test token. Output that closes without a line gives null, which becomes ""
            // and fails the address check with its message.
            using var startWindow = CancellationTokenSource.CreateLinkedTokenSource(ct);
            startWindow.CancelAfter(TimeSpan.FromSeconds(30));
            var line = await process.StandardOutput.ReadLineAsync(startWindow.Token) ?? "";
            var address = ServingAddress().Match(line);
            Assert.True(address.Success, $"The command printed '{line}' instead of the address it serves.");

            using var client = new HttpClient();
            var served = await client.GetByteArrayAsync(new Uri(new Uri(address.Groups[1].Value), "a.pack"), ct);

            Assert.Equal(pack, served);
            Assert.Contains(root, line);
        }
        finally
        {
            // Nothing else ends this server. Kill only asks for the end, so the wait makes sure
            // the process is gone before its folder is deleted.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync(ct);
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task CtrlCAndSigtermStopTheServerAndEndTheCommandWithZero(string signal)
    {
        var ct = TestContext.Current.CancellationToken;
        var root = Directory.CreateTempSubdirectory("liftoff-cli-").FullName;
        using var process = Start("--root", root, "--port", "0");
        try
        {
            var line = await process.StandardOutput.ReadLineAsync(ct) ?? "";
            var address = ServingAddress().Match(line);
            Assert.True(address.Success, $"The command printed '{line}' instead of the address it serves.");

            // Waiting for the kill tool shows that the signal was sent, not that the server has
            // acted on it. The server's own exit gets a separate wait of up to a minute.
            using (var kill = Process.Start("kill", ["-" + signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!)
                await kill.WaitForExitAsync(ct);
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(ct);
            patience.CancelAfter(TimeSpan.FromMinutes(1));
            await process.WaitForExitAsync(patience.Token);

            Assert.Equal(0, process.ExitCode);
        }
        finally
        {
            // After a normal stop the process is already gone; the kill is for a run in which an
            // earlier step failed.
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Port 70000 lies above 65535, the highest TCP port, and a rate of 0 is the first value below
    /// the allowed range.
    /// </summary>
    [Theory]
    [InlineData("--port", "70000", "--port 70000 is no port")]
    [InlineData("--bytes-per-second", "0", "--bytes-per-second must be more than 0")]
    public async Task BadOptionsEndTheCommandWithAnErrorSayingWhy(string option, string value, string named)
    {
        var root = Directory.CreateTempSubdirectory("liftoff-cli-").FullName;
        try
        {
            var (exitCode, error) = await RunToEndAsync("--root", root, option, value);

            Assert.NotEqual(0, exitCode);
            Assert.Contains(named, error);
        }
        finally
        {
            // This delete is not recursive and throws if the folder holds anything, so it also
            // requires that the refused command wrote nothing there.
            Directory.Delete(root);
        }
    }

    [Fact]
    public async Task AMissingFolderEndsTheCommandWithAnErrorNamingIt()
    {
        var missing = Path.Combine(Path.GetTempPath(), "liftoff-no-such-folder-" + Guid.NewGuid().ToString("N"));

        var (exitCode, error) = await RunToEndAsync("--root", missing);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(missing, error);
    }

    [Fact]
    public async Task TheFolderIsRequired()
    {
        var (exitCode, error) = await RunToEndAsync();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--root", error);
    }

    private static async Task<(int ExitCode, string Error)> RunToEndAsync(params string[] args)
    {
        using var process = Start(args);
        // The error stream is read while the output stream is drained. Reading them one after the
        // other could hang, since a child blocks once it fills a pipe that nobody empties.
        var error = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        return (process.ExitCode, await error);
    }

    private static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The assembly comes first because dotnet runs it and hands it the arguments that follow.
        // ArgumentList does the quoting, so a path with spaces stays one argument.
        info.ArgumentList.Add(ServerAssembly);
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        return Process.Start(info) ?? throw new InvalidOperationException($"Could not start the content server from {ServerAssembly}.");
    }

    /// <summary>
    /// Group 1 holds the address without the leading " at ". A port of digits and the closing slash
    /// are both required for a match.
    /// </summary>
    [GeneratedRegex(@" at (http://127\.0\.0\.1:\d+/)")]
    private static partial Regex ServingAddress();
}
