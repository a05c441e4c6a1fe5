using System.Diagnostics;
using Liftoff.Engine;

namespace Liftoff.Player;

/// <summary>Runs the engine's frames with no window, paced at the target frame rate.</summary>
internal static class HeadlessRunner
{
    public static int Run(GameEngine engine, PlayerSettings settings, CancellationToken stop)
    {
        var frameTime = settings.TargetFps > 0 ? TimeSpan.FromSeconds(1.0 / settings.TargetFps) : TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        for (long frame = 0; settings.Frames is not { } limit || frame < limit; frame++)
        {
            if (engine.QuitRequested || stop.IsCancellationRequested) break;
            engine.RunFrame();
            // Pacing happens between frames, never inside one.
            var due = frameTime * (frame + 1) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        return PlayerExitCode.Success;
    }
}
