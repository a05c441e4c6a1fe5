using Liftoff.Engine.Logging;
using Liftoff.Engine.Ui;
using Raylib_cs;

namespace Liftoff.Player.Window;

/// <summary>
/// The player in a native window: each frame routes a mouse click to the button under it, runs
/// the engine's frame, and draws the open scenes.
/// </summary>
internal static class WindowRunner
{
    /// <summary>Why no window can be opened here, or null when a display seems to be there.</summary>
    public static string? FindDisplayProblem() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? "No display to open the window on: neither DISPLAY nor WAYLAND_DISPLAY is set."
            : null;

    public static int Run(PlayerSettings settings, Hosting.PlayerContent? content, CancellationToken stop)
    {
        UiColor background;
        try
        {
            background = UiColor.Parse(settings.BackgroundColor);
        }
        catch (FormatException ex)
        {
            Console.Error.WriteLine($"Setting backgroundColor is not valid: {ex.Message}");
            return PlayerExitCode.SetupFailed;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(settings.WindowWidth, settings.WindowHeight, settings.WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened: the display or its OpenGL support is not usable. Run with --headless to play without a window.");
            return PlayerExitCode.SetupFailed;
        }
        try
        {
            Raylib.SetTargetFPS(settings.TargetFps);
            if (PlayerCommand.StartOrReport(settings, content) is not { } engine) return PlayerExitCode.StartFailed;
            using var font = new GlyphFont(settings.FontFile);
            var renderer = new SceneRenderer(font, background);

            for (long frame = 0; settings.Frames is not { } limit || frame < limit; frame++)
            {
                if (engine.QuitRequested || stop.IsCancellationRequested || Raylib.WindowShouldClose()) break;
                if (Raylib.IsMouseButtonPressed(MouseButton.Left))
                {
                    var click = Raylib.GetMousePosition();
                    ScreenElements.ClickAt(engine.OpenScenes, click.X, click.Y);
                }
                engine.RunFrame();
                Raylib.BeginDrawing();
                renderer.Draw(engine.OpenScenes, Raylib.GetMousePosition());
                Raylib.EndDrawing();
            }

            if (settings.Screenshot is { } path)
            {
                // Draw the final state once more and read it back before the buffers swap.
                Raylib.BeginDrawing();
                renderer.Draw(engine.OpenScenes, Raylib.GetMousePosition());
                var saved = SaveScreen(path);
                Raylib.EndDrawing();
                if (!saved) return PlayerExitCode.ScreenshotFailed;
            }
            return PlayerExitCode.Success;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static bool SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Raylib.ExportImage(image, path))
            {
                Log.Info("Screenshot saved to " + path);
                return true;
            }
            Log.Error($"The screenshot could not be written to {path}.");
            return false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {path}: {ex.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
