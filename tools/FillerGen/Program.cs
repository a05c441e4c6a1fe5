using System.CommandLine;

namespace FillerGen;

/// <summary>Command line: write the filler folder, or with --check report how it has drifted.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var output = new Option<DirectoryInfo?>("--output")
        {
            Description = "The folder of the generated classes and the driver; by default Scripts/Main/Code of the checkout around the current folder.",
        };
        var check = new Option<bool>("--check")
        {
            Description = "Compare the folder with the generator's output instead of writing it; exit 1 when they differ.",
        };
        var command = new RootCommand("Generates the filler classes and their driver.") { output, check };
        command.SetAction(result =>
        {
            try
            {
                string folder = result.GetValue(output)?.FullName ?? Path.Combine(CheckoutRoot(), "Scripts", "Main", "Code");
                return Run(folder, result.GetValue(check));
            }
            catch (InvalidOperationException e)
            {
                // No checkout found, or a missed target: say which, and write nothing.
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        });
        return command.Parse(args).Invoke();
    }

    private static string CheckoutRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Liftoff.slnx")))
                return dir.FullName;
        throw new InvalidOperationException(
            $"No Liftoff.slnx in {Directory.GetCurrentDirectory()} or above it; run inside the checkout or pass --output.");
    }

    private static int Run(string folder, bool check)
    {
        if (!check)
        {
            FamilyFiles.Write(folder);
            Console.WriteLine($"Wrote the filler family to {folder}.");
            return 0;
        }
        var differences = FamilyFiles.Differences(folder);
        foreach (var line in differences)
            Console.Error.WriteLine(line);
        Console.WriteLine(differences.Count == 0
            ? $"{folder} matches the generator."
            : $"{folder} differs from the generator in {differences.Count} files; run the generator again.");
        return differences.Count == 0 ? 0 : 1;
    }
}
