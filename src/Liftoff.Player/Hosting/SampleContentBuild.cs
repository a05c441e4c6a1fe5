using System.Security.Cryptography;
using System.Text.Json;
using Liftoff.Content.Build;
using Liftoff.Content.Build.Layout;
using Liftoff.Engine.Logging;

namespace Liftoff.Player.Hosting;

/// <summary>
/// Keeps the sample game's content built: the sample game folder beside the player (its code
/// image, its scene and its layout) is packed and signed into a folder for the embedded server
/// whenever it is missing or its sources changed. Each rebuild publishes a higher catalog
/// version, so a player that already has the old content downloads only the packs that changed.
/// </summary>
internal static class SampleContentBuild
{
    private const string StampFile = "build-stamp.json";
    private const string KeyFile = "signing-key.pem";

    public static SampleContent EnsureBuilt(string sampleGameFolder, string workFolder)
    {
        var layoutPath = Path.Combine(sampleGameFolder, "content-layout.json");
        if (!File.Exists(layoutPath))
            throw new FileNotFoundException($"The sample game's content layout {layoutPath} is missing; build the player to copy the sample game beside it.");
        Directory.CreateDirectory(workFolder);

        var keyPath = Path.Combine(workFolder, KeyFile);
        var privateKey = LoadOrCreateKey(keyPath);
        string publicKey;
        try
        {
            publicKey = ContentKeys.PublicKeyOf(privateKey);
        }
        catch (Exception ex) when (ex is System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            throw new InvalidDataException($"The sample's signing key {keyPath} is not a PEM private key ({ex.Message}); delete it to make a new one.", ex);
        }
        var host = Path.Combine(workFolder, "host");
        var builtIn = Path.Combine(workFolder, "builtin");
        var digest = DigestOf(sampleGameFolder, publicKey);
        var stamp = ReadStamp(Path.Combine(workFolder, StampFile));

        var upToDate = stamp is not null && stamp.Digest == digest
            && File.Exists(Path.Combine(host, "catalog.json")) && File.Exists(Path.Combine(builtIn, "catalog.json"));
        if (upToDate) return new SampleContent(host, builtIn, publicKey, stamp!.Version);

        var layout = ContentLayout.Load(layoutPath);
        var version = Math.Max(layout.Version, (stamp?.Version ?? 0) + 1);
        ContentBuilder.Build(layout with { Version = version }, sampleGameFolder, host, privateKey);
        // The player ships a catalog of its own; for the sample it is empty, so the first start
        // learns everything from the host's catalog.
        var emptySource = Path.Combine(workFolder, "builtin-source");
        Directory.CreateDirectory(emptySource);
        ContentBuilder.Build(new ContentLayout { Version = 0, Groups = [] }, emptySource, builtIn, privateKey);
        WriteStamp(Path.Combine(workFolder, StampFile), new BuildStamp(digest, version));
        Log.Info($"Sample content built: catalog version {version} in {host}");
        return new SampleContent(host, builtIn, publicKey, version);
    }

    private static string LoadOrCreateKey(string path)
    {
        if (File.Exists(path)) return File.ReadAllText(path);
        var pair = ContentKeys.Generate();
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Readable by the owner alone from the moment it exists.
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(temporary, System.Text.Encoding.ASCII, options)) writer.Write(pair.PrivateKeyPem);
        File.Move(temporary, path, overwrite: true);
        return pair.PrivateKeyPem;
    }

    /// <summary>What the built content depends on: every source file by name and bytes, and the signing key.</summary>
    private static string DigestOf(string folder, string publicKey)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(publicKey));
        foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private static BuildStamp? ReadStamp(string path)
    {
        if (!File.Exists(path)) return null;
        try { return JsonSerializer.Deserialize<BuildStamp>(File.ReadAllBytes(path)); }
        catch (JsonException) { return null; }
    }

    private static void WriteStamp(string path, BuildStamp stamp)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(stamp));
        File.Move(temporary, path, overwrite: true);
    }

    private sealed record BuildStamp(string Digest, long Version);
}
