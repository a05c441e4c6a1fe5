namespace Liftoff.Filler.Tests;

public class DriverRunTests
{
    private const string FirstLine = "Sum in MethodFD14008A of ClassE599D3F4 is: 497";
    private const string LastLine = "Sum in Method510B72D6 of Class50FAA6BA is: 445";

    [Fact]
    public void One_run_writes_5025_filler_lines_from_the_first_block_to_the_last()
    {
        var lines = PrintedFamily.Lines;

        Assert.Equal(5025, lines.Count);
        Assert.Equal(FirstLine, lines[0]);
        Assert.Equal(LastLine, lines[^1]);
        Assert.All(lines, line =>
        {
            Assert.Matches(PrintedFamily.FillerLine(), line);
            Assert.InRange(line.Length, 45, 46);
            Assert.All(line, ch => Assert.InRange(ch, ' ', '~'));
        });
    }

    [Fact]
    public void Every_method_stands_in_one_line_and_each_class_in_one_run_of_lines_in_declaration_order()
    {
        var family = PrintedFamily.Parse(PrintedFamily.Lines);
        var declared = PrintedFamily.Types.ToDictionary(
            t => t.Name, t => PrintedFamily.FillerMethods(t).Select(m => m.Name).ToList());

        Assert.Equal(1000, family.DriverOrder.Count);
        Assert.Equal(declared.Keys.Order(StringComparer.Ordinal), family.DriverOrder.Select(c => c.Name).Order(StringComparer.Ordinal));
        Assert.All(family.DriverOrder, block => Assert.Equal(declared[block.Name], block.Methods.Select(m => m.Name)));
        Assert.Equal(5025, family.DriverOrder.SelectMany(c => c.Methods).Select(m => m.Name).Distinct().Count());
    }

    [Fact]
    public void Each_line_of_the_run_is_the_line_its_method_writes_alone()
    {
        var byMethod = PrintedFamily.Lines.ToDictionary(l => PrintedFamily.FillerLine().Match(l).Groups[1].Value);

        foreach (var type in PrintedFamily.Types)
            foreach (var method in PrintedFamily.FillerMethods(type))
                Assert.Equal(byMethod[method.Name], PrintedFamily.LineOf(method));
    }

    [Fact]
    public void A_second_run_writes_the_same_lines_again()
    {
        using var capture = ConsoleCapture.ToText();

        global::Main.Run();
        global::Main.Run();

        Assert.Equal(PrintedFamily.Lines.Concat(PrintedFamily.Lines), capture.Lines());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2000)]
    [InlineData(5024)]
    public void A_console_failure_ends_the_run_keeping_earlier_lines_and_the_next_run_writes_everything(int linesBeforeFailure)
    {
        var failing = new RecordingWriter(linesBeforeFailure);
        IOException raised;
        using (ConsoleCapture.To(failing))
            raised = Assert.Throws<IOException>(global::Main.Run);

        Assert.Same(failing.Failure, raised);
        Assert.Equal(PrintedFamily.Lines.Take(linesBeforeFailure), failing.Lines);

        using var capture = ConsoleCapture.ToText();
        global::Main.Run();
        Assert.Equal(PrintedFamily.Lines, capture.Lines());
    }

    [Fact]
    public async Task Runs_on_two_threads_at_once_each_write_the_whole_sequence()
    {
        var writer = new RecordingWriter();
        var token = TestContext.Current.CancellationToken;
        using (ConsoleCapture.To(writer))
            await Task.WhenAll(Task.Run(global::Main.Run, token), Task.Run(global::Main.Run, token));

        // Both runs may land on one pool thread, one after the other; each thread's lines are whole runs.
        int runs = 0;
        foreach (var thread in writer.LinesByThread)
        {
            var lines = thread.ToList();
            Assert.Equal(0, lines.Count % PrintedFamily.Lines.Count);
            for (int start = 0; start < lines.Count; start += PrintedFamily.Lines.Count, runs++)
                Assert.Equal(PrintedFamily.Lines, lines.Skip(start).Take(PrintedFamily.Lines.Count));
        }
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Creating_the_driver_or_any_filler_class_writes_nothing()
    {
        using var capture = ConsoleCapture.ToText();

        _ = new global::Main();
        foreach (var type in PrintedFamily.Types)
            Assert.NotNull(Activator.CreateInstance(type));

        Assert.Equal("", capture.Text);
    }
}
