namespace Liftoff.Content;

/// <summary>A text asset's content. Only ever made from the bytes of a pack whose size and SHA-256 matched the signed catalog.</summary>
public sealed class TextAsset
{
    internal TextAsset(byte[] bytes) => Bytes = bytes;

    public byte[] Bytes { get; }
}
