using System.Collections;
using Liftoff.Engine.Operations;
using Liftoff.Engine.Routines;

namespace Liftoff.Engine.Tests.Routines;

public sealed class RoutineTests
{
    /// <summary>
    /// One case: the routine to launch (in frame 0, before any frame has run), what the test does
    /// before given frames, and the trace after five frames. "launched" is marked as soon as the
    /// launching call returns.
    /// </summary>
    private sealed record Case(
        Func<TracingComponent, IEnumerator> Routine,
        string ExpectedTrace,
        int ExpectedErrors = 0,
        Action<TracingComponent, long>? BeforeFrame = null);


    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["first step runs inside the launching call"] = new(
            c => Steps(c, "a", null, "b"),
            "a@0 launched@0 b@1"),
        ["each plain yield resumes on the next frame"] = new(
            c => Steps(c, "a", null, "b", null, "c"),
            "a@0 launched@0 b@1 c@2"),
        ["a wait on an operation resumes in the frame it completes"] = new(
            c => WaitOn(c, c.Engine.MainThread, succeedAt: 3),
            "a@0 launched@0 b@3"),
        ["a wait on a failed operation resumes too"] = new(
            c => WaitOn(c, c.Engine.MainThread, succeedAt: null),
            "a@0 launched@0 b@1"),
        ["a wait on a separately launched routine resumes after it ends"] = new(
            c => WaitOnLaunched(c, Steps(c, "i1", null, null, "i2")),
            "a@0 i1@0 launched@0 i2@2 b@3"),
        ["a wait on a failed launched routine resumes the waiter"] = new(
            c => WaitOnLaunched(c, Throwing(c, "i1")),
            "a@0 i1@0 launched@0 b@2",
            ExpectedErrors: 1),
        ["a nested routine runs its first step at once and the waiter goes on when it ends"] = new(
            c => WaitOnNested(c, Steps(c, "n1", null, "n2")),
            "a@0 n1@0 launched@0 n2@1 b@1"),
        ["a nested routine without waits still lets the waiter go on only on a later frame"] = new(
            c => WaitOnNested(c, Steps(c, "n1")),
            "a@0 n1@0 launched@0 b@1"),
        ["stopping all routines drops them between steps"] = new(
            c => Steps(c, "a", null, "b", null, "c"),
            "a@0 launched@0 b@1",
            BeforeFrame: (c, frame) => { if (frame == 2) c.StopAllRoutines(); }),
        ["stopping from inside a step lets that step finish"] = new(
            c => StopInside(c),
            "a@0 after-stop@0 launched@0"),
        ["a failing step ends the routine"] = new(
            c => Throwing(c, "a"),
            "a@0 launched@0",
            ExpectedErrors: 1),
        ["a failing nested routine ends its waiter"] = new(
            c => WaitOnNested(c, Throwing(c, "n1")),
            "a@0 n1@0 launched@0",
            ExpectedErrors: 1),
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Routine_steps_run_in_the_expected_frames(string name)
    {
        var @case = Cases[name];
        using var test = new TestEngine();
        var component = test.Add<TracingComponent>();

        var routine = component.LaunchRoutine(@case.Routine(component));
        component.Mark("launched");
        for (var frame = 1; frame <= 5; frame++)
        {
            @case.BeforeFrame?.Invoke(component, frame);
            test.Engine.RunFrame();
        }

        Assert.Equal(@case.ExpectedTrace, string.Join(' ', component.Trace));
        Assert.True(routine.IsDone);
        Assert.Equal(@case.ExpectedErrors, test.Errors.Count);
    }

    [Fact]
    public void A_failing_step_writes_one_error_line_with_the_exception_text()
    {
        using var test = new TestEngine();
        var component = test.Add<TracingComponent>();

        var routine = component.LaunchRoutine(Throwing(component, "a"));
        test.RunFrames(3);

        var error = Assert.Single(test.Errors);
        Assert.Contains("System.InvalidOperationException: step failed on purpose", error);
        Assert.Contains(nameof(Throwing), error); // the stack trace is part of the text form
        Assert.IsType<InvalidOperationException>(routine.Failure);
    }

    [Fact]
    public void Stopping_drops_a_routine_that_waits_on_an_operation_which_completes_later()
    {
        using var test = new TestEngine();
        var component = test.Add<TracingComponent>();
        var source = new OperationSource<int>();

        var routine = component.LaunchRoutine(WaitOnOperation(component, source.Operation));
        test.RunFrames(2);
        component.StopAllRoutines();
        test.Engine.MainThread.Post(() => source.Succeed(1));
        test.RunFrames(2);

        Assert.Equal("a@0", string.Join(' ', component.Trace));
        Assert.True(routine.WasStopped);
    }

    [Fact]
    public void Destroying_the_object_stops_its_routines()
    {
        using var test = new TestEngine();
        var component = test.Add<TracingComponent>();

        var routine = component.LaunchRoutine(Steps(component, "a", null, "b"));
        test.Host.Destroy();
        test.RunFrames(2);

        Assert.Equal("a@0", string.Join(' ', component.Trace));
        Assert.True(routine.WasStopped);
    }

    /// <summary>Marks each text; a null entry yields once.</summary>
    private static IEnumerator Steps(TracingComponent c, params string?[] marks)
    {
        foreach (var mark in marks)
        {
            if (mark is null) yield return null;
            else c.Mark(mark);
        }
    }

    private static IEnumerator Throwing(TracingComponent c, string mark)
    {
        c.Mark(mark);
        yield return null;
        throw new InvalidOperationException("step failed on purpose");
    }

    private static IEnumerator WaitOn(TracingComponent c, MainThreadQueue mainThread, int? succeedAt)
    {
        var source = new OperationSource<int>();
        // The outcome arrives through the main-thread queue, as work finishing elsewhere does.
        if (succeedAt is { } frame) c.LaunchRoutine(PostAt(c, frame, () => source.Succeed(7)));
        else mainThread.Post(() => source.Fail(new InvalidOperationException("operation failed on purpose")));
        return WaitOnOperation(c, source.Operation);
    }

    private static IEnumerator WaitOnOperation(TracingComponent c, Operation operation)
    {
        c.Mark("a");
        yield return operation;
        c.Mark("b");
    }

    /// <summary>Posts the action in the frame before the given one, so the queue runs it at the start of that frame.</summary>
    private static IEnumerator PostAt(TracingComponent c, long frame, Action action)
    {
        while (c.Engine.FrameIndex < frame - 1) yield return null;
        c.Engine.MainThread.Post(action);
    }

    private static IEnumerator WaitOnLaunched(TracingComponent c, IEnumerator inner)
    {
        c.Mark("a");
        Routine launched = c.LaunchRoutine(inner);
        yield return launched;
        c.Mark("b");
    }

    private static IEnumerator WaitOnNested(TracingComponent c, IEnumerator nested)
    {
        c.Mark("a");
        yield return nested;
        c.Mark("b");
    }

    private static IEnumerator StopInside(TracingComponent c)
    {
        c.Mark("a");
        c.StopAllRoutines();
        c.Mark("after-stop");
        yield return null;
        c.Mark("b");
    }
}
