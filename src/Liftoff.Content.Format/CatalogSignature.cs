using System.Security.Cryptography;
using System.Text;

namespace Liftoff.Content.Format;

/// <summary>
/// The signature of a catalog: ECDSA P-256 with SHA-256 over the catalog file's exact bytes,
/// stored beside it (catalog.json.sig) as base64 text of the 64-byte r||s form.
/// </summary>
public static class CatalogSignature
{
    public static byte[] Sign(byte[] catalogBytes, string privateKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(privateKeyPem);
        if (!IsP256(key)) throw new ArgumentException("The catalog signing key is not an ECDSA P-256 key.", nameof(privateKeyPem));
        var signature = key.SignData(catalogBytes, HashAlgorithmName.SHA256);
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(signature));
    }

    /// <summary>True when the signature file holds a valid signature of the bytes under the key.</summary>
    public static bool Verify(byte[] catalogBytes, byte[] signatureFile, ECDsa publicKey)
    {
        byte[] signature;
        try { signature = Convert.FromBase64String(Encoding.ASCII.GetString(signatureFile).Trim()); }
        catch (FormatException) { return false; }
        return publicKey.VerifyData(catalogBytes, signature, HashAlgorithmName.SHA256);
    }

    /// <summary>Reads the public key setting: base64 of an ECDSA P-256 SubjectPublicKeyInfo.</summary>
    public static ECDsa ImportPublicKey(string base64SubjectPublicKeyInfo)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(base64SubjectPublicKeyInfo), out _);
            if (!IsP256(key)) throw new CryptographicException("not a P-256 key");
            return key;
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException)
        {
            key.Dispose();
            throw new ContentException("The catalog public key setting is not base64 of an ECDSA P-256 SubjectPublicKeyInfo.", ex);
        }
    }

    // The size alone would let another 256-bit curve through (secp256k1, brainpool), whose
    // signatures a P-256 catalog never verifies under.
    private static bool IsP256(ECDsa key) => key.ExportParameters(includePrivateParameters: false).Curve.Oid.Value == P256Oid;

    private const string P256Oid = "1.2.840.10045.3.1.7";
}
