/*
 * Turns a command line into one player run and its exit code. Create declares the options and
 * passes their values to RunAsync, which loads the settings, checks for a display, starts content
 * if the start scene needs it, and then runs headless or in a window. A failed step returns its
 * code before the next one begins. StartOrReport separates a scene that can't be opened from a
 * started engine.
 */
using System.CommandLine;
using Liftoff.Player.Hosting;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Player.Window;

namespace Liftoff.Player;

/// <summary>The player's command line: options that override player.json, and the run itself.</summary>
internal static class PlayerCommand
{
    public static RootCommand Create(string playerFolder)
    {
        var headless = new Option<bool>("--headless") { Description = "Run the same frames with no window." };
        var frames = new Option<int?>("--frames") { Description = "Stop after N frames.", HelpName = "N" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the window as a PNG file after the last frame.", HelpName = "FILE" };
        var scene = new Option<string?>("--scene") { Description = "The start scene, by name, from the built-in resources.", HelpName = "NAME" };

        var command = new RootCommand("Liftoff player: opens the start scene and runs its frames in a window or headless.")
        {
            headless, frames, screenshot, scene,
        };
        // An absent --headless becomes null, not false, so that headless set to true in
        // player.json stays in force.
        command.SetAction((parsed, cancel) => RunAsync(playerFolder, new PlayerOverrides(
            parsed.GetValue(headless) ? true : null,
            parsed.GetValue(frames),
            parsed.GetValue(screenshot),
            parsed.GetValue(scene)), cancel));
        return command;
    }

    public static async Task<int> RunAsync(string playerFolder, PlayerOverrides overrides, CancellationToken cancel = default)
    {
        PlayerSettings settings;
        try
        {
            settings = PlayerSettingsFile.Load(playerFolder, overrides);
        }
        catch (PlayerSettingsException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return PlayerExitCode.SetupFailed;
        }

        // Checked before content starts, so a missing display costs no build or server start;
        // headless runs skip the check.
        if (!settings.Headless && WindowRunner.FindDisplayProblem() is { } problem)
        {
            Console.Error.WriteLine(problem + " Run with --headless to play without a window.");
            return PlayerExitCode.SetupFailed;
        }

        PlayerContent? content = null;
        try
        {
            if (StartSceneContent.IsNeeded(settings))
            {
                // The result is discarded, so nothing here waits for the warm-up before content
                // starts.
                _ = PlayerWarmUp.Start();
                content = await PlayerContent.StartAsync(settings, cancel);
            }
        }
        catch (Exception ex) when (ex is PlayerSettingsException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("The content could not be set up: " + ex.Message);
            return PlayerExitCode.SetupFailed;
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            // Stopped before the content was up: nothing ran, nothing failed.
            return PlayerExitCode.Success;
        }
        // Content is disposed after the run has returned or thrown, so it outlives the engine's
        // frames; a null content is simply skipped.
        await using var contentHost = content;

        return settings.Headless ? RunHeadless(settings, content, cancel) : WindowRunner.Run(settings, content, cancel);
    }

    private static int RunHeadless(PlayerSettings settings, PlayerContent? content, CancellationToken stop)
    {
        // Null means the scene error has already been logged; exceptions other than
        // SceneLoadException pass through to the caller.
        if (StartOrReport(settings, content) is not { } engine) return PlayerExitCode.StartFailed;
        return HeadlessRunner.Run(engine, settings, stop);
    }

    /// <summary>Starts the player's engine; a start scene that cannot be opened is reported and gives null.</summary>
    internal static Liftoff.Engine.GameEngine? StartOrReport(PlayerSettings settings, PlayerContent? content)
    {
        try
        {
            return PlayerStartup.Start(settings, content);
        }
        catch (SceneLoadException ex)
        {
            Log.Error($"The start scene '{settings.StartScene}' could not be opened: {ex.Message}");
            return null;
        }
    }
}
