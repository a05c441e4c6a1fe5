using FillerGen;

namespace Liftoff.Filler.Tests;

public class GeneratedFilesTests
{
    private static readonly string CodeFolder = Path.Combine(RepositoryRoot(), "Scripts", "Main", "Code");

    [Fact]
    public void The_committed_filler_files_are_what_the_generator_writes()
    {
        Assert.Empty(FamilyFiles.Differences(CodeFolder));
    }

    [Fact]
    public void The_comparison_names_an_edited_a_missing_and_an_extra_file()
    {
        string copy = Directory.CreateTempSubdirectory("filler-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(CodeFolder, "*.cs"))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            string edited = Path.Combine(copy, "Class001092F7.cs");
            File.WriteAllText(edited, File.ReadAllText(edited).Replace("363.ToString()", "364.ToString()"));
            File.Delete(Path.Combine(copy, "Main.cs"));
            File.WriteAllText(Path.Combine(copy, "Class00000000.cs"), "public class Class00000000 { }\n");

            Assert.Equal(
                ["Class00000000.cs: not generated", "Class001092F7.cs: differs from the generator's output", "Main.cs: missing"],
                FamilyFiles.Differences(copy).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Liftoff.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException($"No Liftoff.slnx above {AppContext.BaseDirectory}.");
    }
}
