using System.CommandLine;
using Liftoff.Content.Build.Layout;

namespace Liftoff.Content.Build.Cli;

/// <summary>
/// The command line: `build --layout FILE --content DIR --out DIR --key PRIVATE.pem [--keep-catalogs N]` and
/// `keygen --private-key PATH [--public-key PATH]`. The private key is only ever read from
/// or written to the path given; it is never printed.
/// </summary>
internal static class BuildCli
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
        var keep = new Option<int>("--keep-catalogs")
        {
            Description = "How many catalogs, the new one included, keep their packs in packs/ for clients that fetched one a moment ago.",
            DefaultValueFactory = _ => ContentBuilder.DefaultKeptCatalogs,
        };
        keep.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--keep-catalogs must be at least 1.");
        });
        var command = new Command("build", "Builds packs, catalog.json and catalog.json.sig.") { layout, content, output, key, keep };
        command.SetAction(parse =>
        {
            try
            {
                var result = ContentBuilder.Build(
                    ContentLayout.Load(parse.GetRequiredValue(layout).FullName),
                    parse.GetRequiredValue(content).FullName,
                    parse.GetRequiredValue(output).FullName,
                    File.ReadAllText(parse.GetRequiredValue(key).FullName),
                    parse.GetValue(keep));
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
            var (writing, path) = ("private key", privatePath);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(privatePath)!);
                // Owner-only from the moment the file exists, so no other user can open it in between.
                var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                using (var file = new FileStream(privatePath, options))
                using (var writer = new StreamWriter(file)) writer.Write(keys.PrivateKeyPem);
                if (parse.GetValue(publicKey) is { } publicPath)
                {
                    (writing, path) = ("public key", publicPath.FullName);
                    File.WriteAllText(path, keys.PublicKeyBase64 + "\n");
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"error: the {writing} could not be written to {path}: {ex.Message}");
                return 1;
            }
            Console.WriteLine(keys.PublicKeyBase64);
            return 0;
        });
        return command;
    }
}
