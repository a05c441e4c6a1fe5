using System.CommandLine;
using Liftoff.Content.Build.Layout;

namespace Liftoff.Content.Build.Cli;

/// <summary>
/// The command line: `build --layout FILE --content DIR --out DIR --key PRIVATE.pem` and
/// `keygen --private-key PATH [--public-key PATH]`. The private key is only ever read from
/// or written to the path given; it is never printed.
/// </summary>
public static class BuildCli
{
    public static RootCommand Create()
    {
        var root = new RootCommand("Builds signed content (packs and catalog) for a static HTTP host.");
        root.Add(BuildCommand());
        root.Add(KeygenCommand());
        return root;
    }

    private static Command BuildCommand()
    {
        var layout = new Option<FileInfo>("--layout") { Description = "The layout file (JSON): catalog version, groups, entries, labels.", Required = true };
        var content = new Option<DirectoryInfo>("--content") { Description = "The content folder the layout's paths are relative to.", Required = true };
        var output = new Option<DirectoryInfo>("--out") { Description = "The output folder: catalog.json, catalog.json.sig, packs/.", Required = true };
        var key = new Option<FileInfo>("--key") { Description = "The private signing key (PEM); keep it out of the repository.", Required = true };
        var command = new Command("build", "Builds packs, catalog.json and catalog.json.sig.") { layout, content, output, key };
        command.SetAction(parse =>
        {
            try
            {
                var result = ContentBuilder.Build(
                    ContentLayout.Load(parse.GetRequiredValue(layout).FullName),
                    parse.GetRequiredValue(content).FullName,
                    parse.GetRequiredValue(output).FullName,
                    File.ReadAllText(parse.GetRequiredValue(key).FullName));
                Console.WriteLine($"Built catalog version {result.Catalog.Version}: {result.Catalog.Packs.Count} packs, {result.Catalog.Entries.Count} entries in {result.OutputFolder}");
                return 0;
            }
            catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or System.Security.Cryptography.CryptographicException)
            {
                Console.Error.WriteLine("error: " + ex.Message);
                return 1;
            }
        });
        return command;
    }

    private static Command KeygenCommand()
    {
        var privateKey = new Option<FileInfo>("--private-key") { Description = "Where to write the private key (PEM); an existing file is not overwritten.", Required = true };
        var publicKey = new Option<FileInfo?>("--public-key") { Description = "Also write the public key setting (base64) to this file." };
        var command = new Command("keygen", "Makes a catalog signing key pair and prints the public key setting.") { privateKey, publicKey };
        command.SetAction(parse =>
        {
            var keys = ContentKeys.Generate();
            var privatePath = parse.GetRequiredValue(privateKey).FullName;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(privatePath)!);
                using (var file = new FileStream(privatePath, FileMode.CreateNew, FileAccess.Write))
                using (var writer = new StreamWriter(file)) writer.Write(keys.PrivateKeyPem);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(privatePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                if (parse.GetValue(publicKey) is { } publicPath) File.WriteAllText(publicPath.FullName, keys.PublicKeyBase64 + "\n");
            }
            catch (IOException ex)
            {
                Console.Error.WriteLine($"error: the private key could not be written to {privatePath}: {ex.Message}");
                return 1;
            }
            Console.WriteLine(keys.PublicKeyBase64);
            return 0;
        });
        return command;
    }
}
