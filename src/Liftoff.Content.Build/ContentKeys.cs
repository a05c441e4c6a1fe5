using System.Security.Cryptography;

namespace Liftoff.Content.Build;

/// <summary>Makes catalog signing keys (ECDSA P-256).</summary>
public static class ContentKeys
{
    public static ContentKeyPair Generate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new ContentKeyPair(key.ExportPkcs8PrivateKeyPem(), Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()));
    }

    /// <summary>The public key setting that belongs to a private key.</summary>
    public static string PublicKeyOf(string privateKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(privateKeyPem);
        return Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    }
}
