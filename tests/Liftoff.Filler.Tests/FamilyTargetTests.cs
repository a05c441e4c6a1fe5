using FillerGen;

namespace Liftoff.Filler.Tests;

public class FamilyTargetTests
{
    [Fact]
    public void The_printed_family_meets_every_published_count_row_and_statistic()
    {
        var family = PrintedFamily.Parse(PrintedFamily.Lines);

        Assert.Empty(FamilyCheck.Failures(family));
    }

    public static TheoryData<string, Func<FillerFamily, FillerFamily>> Edits => new()
    {
        { "a fixed value", f => WithValue(f, "Class001092F7", 0, 364) },
        { "a second-set value of 700", f => WithValue(f, "Class50FAA6BA", 1, 700) },
        { "two blocks swapped", f => new FillerFamily([f.DriverOrder[1], f.DriverOrder[0], .. f.DriverOrder.Skip(2)]) },
        { "two methods swapped", f => WithMethods(f, "ClassE599D3F4", m => [m[1], m[0], .. m.Skip(2)]) },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edited_family_is_caught(string edit, Func<FillerFamily, FillerFamily> apply)
    {
        var edited = apply(PrintedFamily.Parse(PrintedFamily.Lines));

        Assert.True(FamilyCheck.Failures(edited).Count > 0, $"Changing {edit} went unnoticed.");
    }

    [Theory]
    [InlineData("ClassB1964FA9", "Method80225D98", "75")]
    [InlineData("ClassF215FA4B", "Method31CBF163", "750")]
    [InlineData("Class24736FDC", "Method55449A3D", "62")]
    [InlineData("Class78BD43B8", "MethodACD3F432", "769")]
    [InlineData("Class1EEEE2B8", "Method04BEBC36", "509")]
    [InlineData("Class03A1972B", "Method6F9A8655", "379")]
    [InlineData("Class03A1972B", "Method240BDD8F", "379")]
    [InlineData("Class21A3C385", "Method69D369DC", "315")]
    [InlineData("Class21A3C385", "MethodF8DE7867", "315")]
    public void A_method_writes_its_own_line_on_every_call_and_instance(string className, string methodName, string digits)
    {
        var type = PrintedFamily.Types.Single(t => t.Name == className);
        var method = type.GetMethod(methodName)!;
        using var capture = ConsoleCapture.ToText();

        foreach (var instance in new[] { Activator.CreateInstance(type), Activator.CreateInstance(type) })
        {
            method.Invoke(instance, null);
            method.Invoke(instance, null);
        }

        string expected = $"Sum in {methodName} of {className} is: {digits}";
        Assert.Equal(43 + digits.Length, expected.Length);
        Assert.Equal(Enumerable.Repeat(expected, 4), capture.Lines());
    }

    private static FillerFamily WithValue(FillerFamily family, string className, int place, int value) =>
        WithMethods(family, className, m => m.Select((x, i) => i == place ? x with { Value = value } : x).ToList());

    private static FillerFamily WithMethods(FillerFamily family, string className,
        Func<IReadOnlyList<FillerMethod>, List<FillerMethod>> edit) =>
        new(family.DriverOrder.Select(c => c.Name == className ? c with { Methods = edit(c.Methods) } : c).ToList());
}
