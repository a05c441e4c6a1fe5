using System.Reflection;
using System.Text.RegularExpressions;
using FillerGen;

namespace Liftoff.Filler.Tests;

/// <summary>
/// The family as the compiled code shows it: the lines one call of the driver prints, parsed back
/// into classes and methods, and the filler types found by reflection.
/// </summary>
public static partial class PrintedFamily
{
    private static readonly Lazy<IReadOnlyList<string>> DriverLines = new(() =>
    {
        using var capture = ConsoleCapture.ToText();
        global::Main.Run();
        return capture.Lines();
    });

    [GeneratedRegex("^Sum in (Method[0-9A-F]{8}) of (Class[0-9A-F]{8}) is: ([1-9][0-9]{1,2})$")]
    public static partial Regex FillerLine();

    [GeneratedRegex("^Class[0-9A-F]{8}$")]
    private static partial Regex ClassName();

    /// <summary>The lines of one call of <c>Main.Run</c>.</summary>
    public static IReadOnlyList<string> Lines => DriverLines.Value;

    /// <summary>The filler classes of the compiled scripts, by reflection.</summary>
    public static IReadOnlyList<Type> Types { get; } = typeof(global::Main).Assembly.GetTypes()
        .Where(t => ClassName().IsMatch(t.Name))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToList();

    /// <summary>A type's methods and constructors in declaration order (metadata order follows the source).</summary>
    public static IReadOnlyList<MethodBase> Members(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;
        return type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all))
            .OrderBy(m => m.MetadataToken)
            .ToList();
    }

    /// <summary>A type's methods without its constructors, in declaration order.</summary>
    public static IReadOnlyList<MethodInfo> FillerMethods(Type type) => Members(type).OfType<MethodInfo>().ToList();

    /// <summary>Rebuilds the family from printed lines: each run of lines of one class is one block.</summary>
    public static FillerFamily Parse(IReadOnlyList<string> lines)
    {
        var blocks = new List<FillerClass>();
        string? current = null;
        List<FillerMethod>? methods = null;
        foreach (var line in lines)
        {
            var match = FillerLine().Match(line);
            Assert.True(match.Success, $"Not a filler line: \"{line}\".");
            string name = match.Groups[2].Value;
            if (name != current)
            {
                current = name;
                methods = [];
                blocks.Add(new FillerClass(name, methods));
            }
            methods!.Add(new FillerMethod(match.Groups[1].Value, int.Parse(match.Groups[3].Value)));
        }
        return new FillerFamily(blocks);
    }

    /// <summary>What one method prints when called alone on a new instance.</summary>
    public static string LineOf(MethodInfo method)
    {
        var instance = Activator.CreateInstance(method.DeclaringType!);
        using var capture = ConsoleCapture.ToText();
        method.Invoke(instance, null);
        return Assert.Single(capture.Lines());
    }
}
