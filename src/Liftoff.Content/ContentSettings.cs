namespace Liftoff.Content;

/// <summary>
/// Settings of the content system, read once at start-up.
/// </summary>
/// <param name="RemoteBaseUrl">Where the host serves catalog.json, catalog.json.sig and packs/FILE.</param>
/// <param name="CacheFolder">Where downloaded packs and the last accepted remote catalog are kept.</param>
/// <param name="BuiltInCatalogFolder">The content that ships with the player: catalog.json, catalog.json.sig and packs/FILE for local packs.</param>
/// <param name="CatalogPublicKey">The catalog signing key: base64 of an ECDSA P-256 SubjectPublicKeyInfo.</param>
/// <param name="MaxConcurrentDownloads">How many packs download at once.</param>
public sealed record ContentSettings(
    Uri RemoteBaseUrl,
    string CacheFolder,
    string BuiltInCatalogFolder,
    string CatalogPublicKey,
    int MaxConcurrentDownloads = 4)
{
    /// <summary>How long opening a connection to the host may take.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a response may go without a byte (headers or body) before the attempt is given up.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How many times a request is tried again after a connection fault, a stall or a 5xx status.</summary>
    public int RetryCount { get; init; } = 4;

    /// <summary>The first wait before a retry; each further retry waits twice as long, up to <see cref="MaxRetryDelay"/>.</summary>
    public TimeSpan RetryBaseDelay { get; init; } = TimeSpan.FromMilliseconds(250);

    public TimeSpan MaxRetryDelay { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>
    /// How long a catalog fetch or a pack download may go on, over all its attempts, without
    /// a byte more than it had; past it the operation fails, whatever it was waiting on.
    /// </summary>
    public TimeSpan OperationDeadline { get; init; } = TimeSpan.FromSeconds(20);
}
