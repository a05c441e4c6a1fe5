using System.CommandLine;

namespace FillerGen;

/// <summary>Command line: write the filler folder, or with --check report how it has drifted.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var output = new Option<DirectoryInfo>("--output")
        {
            Description = "The folder of the generated classes and the driver.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("Scripts", "Main", "Code")),
        };
        var check = new Option<bool>("--check")
        {
            Description = "Compare the folder with the generator's output instead of writing it; exit 1 when they differ.",
        };
        var command = new RootCommand("Generates the filler classes and their driver.") { output, check };
        command.SetAction(result =>
        {
            string folder = result.GetValue(output)!.FullName;
            if (!result.GetValue(check))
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
        });
        return command.Parse(args).Invoke();
    }
}
