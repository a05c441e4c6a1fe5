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
    /// <summary>Timeouts, retries and the deadline of every request to the host.</summary>
    public TransferPolicy Transfer { get; init; } = new();

    /// <summary>The most bytes one entry of a pack may inflate to, whatever its zip headers declare.</summary>
    public long MaxEntryBytes { get; init; } = 256L * 1024 * 1024;
}
