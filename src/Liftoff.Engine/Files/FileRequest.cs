using Liftoff.Engine.Operations;

namespace Liftoff.Engine.Files;

/// <summary>
/// A GET request for a local file by URL (file://). It reads off the main thread and becomes
/// done on it; its outcome is a result code with the bytes or an error text, never an exception.
/// </summary>
public sealed class FileRequest : Operation
{
    private readonly MainThreadQueue _mainThread;
    private bool _sent;

    private FileRequest(string url, MainThreadQueue mainThread)
    {
        Url = url;
        _mainThread = mainThread;
    }

    internal string Url { get; }

    public FileRequestOutcome Outcome { get; private set; } = FileRequestOutcome.InProgress;

    /// <summary>The bytes received; empty for an empty file, null when the request failed.</summary>
    public byte[]? Bytes { get; private set; }

    public string? ErrorText { get; private set; }

    /// <summary>Creates a GET request whose outcome becomes visible on the given main thread.</summary>
    public static FileRequest Get(string url, MainThreadQueue mainThread) => new(url, mainThread);

    /// <summary>Starts the request and returns it, to be waited on.</summary>
    public FileRequest Send()
    {
        if (_sent) throw new InvalidOperationException($"The request for {Url} was already sent.");
        _sent = true;
        _ = Task.Run(ReadAsync);
        return this;
    }

    private async Task ReadAsync()
    {
        (FileRequestOutcome result, byte[]? bytes, string? error) outcome;
        if (LocalPathOf(Url) is not { } path)
        {
            outcome = Uri.TryCreate(Url, UriKind.Absolute, out _)
                ? (FileRequestOutcome.UnsupportedUrl, null, $"Cannot read '{Url}': only file:// URLs are served by the local file request.")
                : (FileRequestOutcome.UnsupportedUrl, null, $"Cannot read '{Url}': it is not an absolute URL.");
        }
        else
        {
            try
            {
                outcome = (FileRequestOutcome.Success, await File.ReadAllBytesAsync(path).ConfigureAwait(false), null);
            }
            catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
            {
                outcome = (FileRequestOutcome.NotFound, null, $"Cannot read '{Url}': the file does not exist.");
            }
            catch (Exception ex)
            {
                // Whatever else goes wrong (access, I/O, a path the system refuses), the waiting
                // routine gets an outcome instead of waiting forever.
                outcome = (FileRequestOutcome.Unreadable, null, $"Cannot read '{Url}': {ex.Message}");
            }
        }
        _mainThread.Post(() =>
        {
            (Outcome, Bytes, ErrorText) = outcome;
            Complete(null);
        });
    }

    /// <summary>
    /// The path of a file:// URL: everything after the scheme, taken as it is. A URL parser
    /// would read '#' as a fragment, '?' as a query and '%41' as an escape, so a folder named
    /// with any of them would silently read another file; "file:///C:/x" keeps its drive.
    /// </summary>
    private static string? LocalPathOf(string url)
    {
        const string scheme = "file://";
        if (!url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) return null;
        var path = url[scheme.Length..];
        if (path.Length >= 3 && path[0] == '/' && char.IsAsciiLetter(path[1]) && path[2] == ':') path = path[1..];
        return path.Length == 0 ? null : path;
    }
}
