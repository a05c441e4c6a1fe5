using System.Text;

namespace FillerGen;

/// <summary>Renders the source files: LF line ends, four-space indents, a final line end.</summary>
public static class SourceWriter
{
    private const string Header = "// Made by tools/FillerGen: change the generator and run it again rather than editing this file.\n";

    public static string ClassFile(FillerClass filler)
    {
        var text = new StringBuilder();
        text.Append(Header).Append("using System;\n\n");
        text.Append("public class ").Append(filler.Name).Append("\n{\n");
        foreach (var method in filler.Methods)
        {
            text.Append("    public void ").Append(method.Name).Append("()\n    {\n");
            text.Append("        Console.WriteLine(\"Sum in ").Append(method.Name).Append(" of ").Append(filler.Name)
                .Append(" is: \" + ").Append(method.Value.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Append(".ToString());\n");
            text.Append("    }\n\n");
        }
        text.Append("    public ").Append(filler.Name).Append("()\n    {\n    }\n}\n");
        return text.ToString();
    }

    public static string DriverFile(FillerFamily family)
    {
        var text = new StringBuilder();
        text.Append(Header).Append("public class Main\n{\n    public static void Run()\n    {\n");
        for (int b = 0; b < family.DriverOrder.Count; b++)
        {
            var filler = family.DriverOrder[b];
            if (b > 0)
                text.Append('\n');
            text.Append("        var c").Append(b).Append(" = new ").Append(filler.Name).Append("();\n");
            foreach (var method in filler.Methods)
                text.Append("        c").Append(b).Append('.').Append(method.Name).Append("();\n");
        }
        text.Append("    }\n\n    public Main()\n    {\n    }\n}\n");
        return text.ToString();
    }

    /// <summary>Every file of the folder, by file name.</summary>
    public static SortedDictionary<string, string> Files(FillerFamily family)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal) { ["Main.cs"] = DriverFile(family) };
        foreach (var filler in family.DriverOrder)
            files.Add(filler.Name + ".cs", ClassFile(filler));
        return files;
    }
}
