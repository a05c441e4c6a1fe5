namespace Liftoff.Content;

/// <summary>A content operation failed; the message says in one sentence what failed and why.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message) { }

    public ContentException(string message, Exception inner) : base(message, inner) { }
}
