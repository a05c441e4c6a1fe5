/*
 * Runs engines side by side, nested, with background work and through a button click, then reads
 * each engine's recorded lines to see where the static log wrote. NamedWriter logs one line a
 * frame and ClickLogger one line a click, so a line that went to the wrong engine shows up as a
 * missing or foreign one.
 */
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Engine.Tests.Logging;

/// <summary>Each engine owns its log; the static log reaches the engine whose call runs, and no engine stays current after it.</summary>
public sealed class RunningEngineTests
{
    [Fact]
    public async Task Two_engines_running_frames_at_once_on_two_threads_each_read_only_their_own_lines()
    {
        using var first = new TestEngine();
        using var second = new TestEngine();
        var firstWriter = first.Add<NamedWriter>();
        var secondWriter = second.Add<NamedWriter>();
        firstWriter.Text = "first";
        secondWriter.Text = "second";

        // Both frame loops run on pool threads at the same time. Had the two threads shared one
        // current engine, lines would land in the wrong log and neither list would be exactly 200
        // equal texts.
        await Task.WhenAll(
            Task.Run(() => first.RunFrames(200), TestContext.Current.CancellationToken),
            Task.Run(() => second.RunFrames(200), TestContext.Current.CancellationToken));

        Assert.Equal(Enumerable.Repeat("first", 200), first.LogLines.Texts);
        Assert.Equal(Enumerable.Repeat("second", 200), second.LogLines.Texts);
    }

    [Fact]
    public void No_engine_is_running_outside_its_calls_and_a_nested_call_restores_the_outer_engine()
    {
        using var outer = new TestEngine();
        using var inner = new TestEngine();
        var seen = new List<GameEngine?>();

        outer.Engine.Invoke(() =>
        {
            seen.Add(GameEngine.Running);
            inner.Engine.Invoke(() => seen.Add(GameEngine.Running));
            seen.Add(GameEngine.Running);
        });

        // The third entry is the one that matters: after the inner call the outer engine must be
        // back, not null.
        Assert.Equal([outer.Engine, inner.Engine, outer.Engine], seen);
        Assert.Null(GameEngine.Running);
    }

    [Fact]
    public async Task Work_a_call_starts_off_the_main_thread_logs_to_the_engine_that_started_it()
    {
        using var test = new TestEngine();
        Task? work = null;

        // The lambda only stores the task, so Invoke can return before the line is logged. The
        // current engine therefore has to travel with the work and cannot depend on the call still
        // running.
        test.Engine.Invoke(() => { work = Task.Run(() => Log.Info("from the background"), TestContext.Current.CancellationToken); });
        await work!;

        Assert.Equal(["from the background"], test.LogLines.Texts);
    }

    [Fact]
    public void A_button_action_run_from_outside_the_frame_loop_logs_to_its_engine()
    {
        using var test = new TestEngine();
        // The component is added by its full type name, while the binding names the object, the
        // component's short type name and the method to call.
        var scene = test.Engine.OpenScene(Tests.Scenes.SceneDataBuilder.WithComponent(
            typeof(ClickLogger).FullName!, buttonBinding: new BindingData("Root", nameof(ClickLogger), nameof(ClickLogger.Clicked))));

        // Click is called outside any Invoke, so the click itself has to make the engine current
        // and clear it again afterwards.
        scene.Find("Root/Button")!.GetElement<Liftoff.Engine.Ui.ButtonElement>()!.Click();

        Assert.Equal(["clicked"], test.LogLines.Texts);
        Assert.Null(GameEngine.Running);
    }

    public sealed class ClickLogger : Component
    {
        public void Clicked() => Log.Info("clicked");
    }

    public sealed class NamedWriter : Component
    {
        /// <summary>
        /// Read anew in each frame, so it must be set before frames run; until then the lines are
        /// empty.
        /// </summary>
        public string Text = "";

        protected internal override void OnFrame() => Log.Info(Text);
    }
}
