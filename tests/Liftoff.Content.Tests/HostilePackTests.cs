using Liftoff.Content.Format;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

/// <summary>Packs that pass their size and SHA-256 check under a validly signed catalog, yet are built to hurt the reader.</summary>
public sealed class HostilePackTests : IAsyncLifetime
{
    private const int MiB = 1024 * 1024;

    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    [Theory]
    // A bomb: 64 MiB of zeros in a pack of 65 KB, over the cap the settings allow.
    [InlineData(64 * MiB, 64 * MiB, 16 * MiB, "declares 67108864 bytes, more than the 16777216 bytes an entry may have")]
    // Headers that promise more than the data holds.
    [InlineData(1 * MiB, 2 * MiB, 256 * MiB, "ends after 1048576 of the 2097152 bytes it declares")]
    public void An_entry_is_read_no_further_than_its_declared_size_and_the_cap_and_the_error_names_the_pack_and_the_entry(
        int inflatedBytes, int declaredBytes, long cap, string expected)
    {
        PublishCodePack(ZipOfZeros(ContentFixture.CodeKey, inflatedBytes, declaredBytes));
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { MaxEntryBytes = cap });
        _rig.InitializeUpdateAndLocate();

        var load = _rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.CodeKey));

        Assert.Null(load.Result);
        var message = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains($"'{ContentFixture.CodeKey}'", message);
        Assert.Contains($"Pack '{_rig.PackOf("code")}'", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void An_entry_within_the_cap_still_reads_whole()
    {
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { MaxEntryBytes = _rig.Fixture.Read("Game.dll").Length });
        _rig.InitializeUpdateAndLocate();

        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
        Assert.Empty(_rig.Errors);
    }

    /// <summary>A zip of one entry of zeros whose headers declare another uncompressed size.</summary>
    private static byte[] ZipOfZeros(string entryName, int inflatedBytes, int declaredBytes)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = zip.CreateEntry(entryName, CompressionLevel.SmallestSize).Open())
            entry.Write(new byte[inflatedBytes]);
        var bytes = buffer.ToArray();
        // The uncompressed size sits 22 bytes into the local header and 24 into the central one.
        Patch(bytes, 0x04034b50, 22, declaredBytes);
        Patch(bytes, 0x02014b50, 24, declaredBytes);
        return bytes;
    }

    private static void Patch(byte[] zip, uint signature, int offset, int value)
    {
        for (var i = 0; i + 4 <= zip.Length; i++)
            if (BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(i)) == signature)
            {
                BinaryPrimitives.WriteInt32LittleEndian(zip.AsSpan(i + offset), value);
                return;
            }
        throw new InvalidOperationException($"The zip has no header {signature:x8}.");
    }

    /// <summary>Puts the bytes on the host as the code pack under a new catalog, signed with the rig's key.</summary>
    private void PublishCodePack(byte[] pack)
    {
        var file = _rig.PackOf("code");
        File.WriteAllBytes(Path.Combine(_rig.Host.PacksFolder, file), pack);
        var document = _rig.Host.Catalog with
        {
            Version = 3,
            Packs = [.. _rig.Host.Catalog.Packs.Select(p => p.File == file ? p with { Size = pack.Length, Sha256 = Convert.ToHexStringLower(SHA256.HashData(pack)) } : p)],
        };
        var bytes = JsonSerializer.SerializeToUtf8Bytes(document, CatalogJson.Default.CatalogDocument);
        File.WriteAllBytes(_rig.Host.CatalogPath, bytes);
        File.WriteAllBytes(_rig.Host.CatalogPath + ".sig", CatalogSignature.Sign(bytes, _rig.Fixture.Keys.PrivateKeyPem));
    }
}
