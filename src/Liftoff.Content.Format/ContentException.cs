// Its full name stays Liftoff.Content.ContentException: the launcher's content error lines print
// it, and the catalog format's checks (a pack name, a public key) fail with it as the content
// system's own do. Liftoff.Content forwards the type here.
namespace Liftoff.Content;

/// <summary>A content operation failed; the message says in one sentence what failed and why.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message) : base(message) { }

    public ContentException(string message, Exception inner) : base(message, inner) { }
}
