namespace Liftoff.Content.Cache;

/// <summary>A verified pack: the stamp its file had when its SHA-256 was taken, and whether this process took it as it wrote the file.</summary>
internal sealed record PackIndexEntry(FileStamp Stamp, string Sha256, bool HashedAsWritten);
