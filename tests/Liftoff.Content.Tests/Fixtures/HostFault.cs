namespace Liftoff.Content.Tests.Fixtures;

/// <summary>What the fault server does to a response instead of serving it cleanly.</summary>
public abstract record HostFault
{
    /// <summary>Sends this many body bytes, then drops the connection.</summary>
    public sealed record DropAfter(long Bytes) : HostFault;

    /// <summary>Ends the response cleanly after this many body bytes, its length and range saying so, as a link cut between responses.</summary>
    public sealed record EndAfter(long Bytes) : HostFault;

    /// <summary>Serves the file with the byte at this offset inverted.</summary>
    public sealed record FlipByte(long Offset) : HostFault;

    /// <summary>Answers with this status and no body.</summary>
    public sealed record Status(int Code) : HostFault;

    /// <summary>Sends this many body bytes, then sends nothing more until the client gives up.</summary>
    public sealed record StallAfter(long Bytes) : HostFault;

    /// <summary>Sends the headers and each further this many body bytes only once the test releases a step.</summary>
    public sealed record Steps(long Bytes, SemaphoreSlim Go) : HostFault;

    /// <summary>Sends not even the headers until the client gives up.</summary>
    public sealed record Silence : HostFault;
}
