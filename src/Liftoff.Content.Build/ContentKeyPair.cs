namespace Liftoff.Content.Build;

/// <summary>A catalog signing key pair: the private key as PKCS#8 PEM, the public key as the base64 SubjectPublicKeyInfo the player's setting takes.</summary>
public sealed record ContentKeyPair(string PrivateKeyPem, string PublicKeyBase64)
{
    /// <summary>Keeps the private key out of logs and debugger views.</summary>
    public override string ToString() => $"ContentKeyPair {{ PublicKeyBase64 = {PublicKeyBase64} }}";
}
