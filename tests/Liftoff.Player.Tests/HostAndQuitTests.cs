/*
 * Checks two links between the engine and the player around it: calls to the host activity, which
 * must appear in the log, and a component's quit request, which must end the headless loop.
 */
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Player.Tests;

public sealed class HostAndQuitTests
{
    [Fact]
    public void The_engine_reaches_the_desktop_host_through_its_default_settings_and_each_call_is_logged()
    {
        var engine = PlayerStartup.Start(DemoScene.Settings());
        using var log = new LogRecorder();

        var activity = engine.Host.GetCurrentActivity();
        activity!.Call("OnLevel0Init");

        Assert.IsType<DesktopActivity>(activity);
        // Compares the whole log, so one extra line would fail; the recorder is attached after
        // start-up to keep earlier lines out.
        Assert.Equal(["Host call: OnLevel0Init"], log.Lines);
    }

    [Fact]
    public void A_quit_request_ends_the_headless_loop_after_that_frame()
    {
        // The limit of 1000 frames lies far above 3, so stopping at 3 can only come from the quit
        // request.
        var settings = DemoScene.Settings(new PlayerOverrides(Headless: true, Frames: 1000)) with { TargetFps = 0 };
        var engine = PlayerStartup.Start(settings);
        engine.OpenScene(new SceneData("Quitting", [new ObjectData("Quitter", Components: [new ComponentData(typeof(QuitsOnThirdFrame).FullName!)])]));

        var exit = HeadlessRunner.Run(engine, settings, TestContext.Current.CancellationToken);

        Assert.Equal((PlayerExitCode.Success, 3L), (exit, engine.FrameIndex));
    }

    public sealed class QuitsOnThirdFrame : Component
    {
        protected internal override void OnFrame()
        {
            if (Engine.FrameIndex == 3) Engine.Quit();
        }
    }
}
