using System.Numerics;
using Liftoff.Engine;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;
using Liftoff.Player.Hosting;
using Liftoff.Player.Window;
using Raylib_cs;

namespace Liftoff.Player.Tests;

/// <summary>
/// The launcher's start scene in a real window: the player's own renderer draws every frame,
/// and clicks go through the same routing the mouse uses. Screenshots are kept for a person to look at.
/// </summary>
public sealed class LauncherWindowTests(TestDisplay display)
{
    [Fact]
    public async Task The_consent_box_shows_its_question_and_accepting_it_starts_the_download_with_a_progress_line()
    {
        var screen = display.Require();
        using var work = new TempFolder("liftoff-launcher-window-");
        // Screenshots are kept beside the test for a person to look at; the content and the cache go.
        var shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "Screenshots")).FullName;
        var settings = new PlayerSettings
        {
            StartScene = "StartWithConsent",
            ResourcesFolder = Path.Combine(AppContext.BaseDirectory, "Resources"),
            PackagedFilesFolder = Path.Combine(AppContext.BaseDirectory, "PackagedFiles"),
            FontFile = Path.Combine(AppContext.BaseDirectory, "Fonts", "LiftoffSans.ttf"),
            SampleGameFolder = Path.Combine(AppContext.BaseDirectory, "SampleGame"),
            SampleContentFolder = Path.Combine(work.Path, "sample"),
            ContentCacheFolder = Path.Combine(work.Path, "cache"),
            // Slow enough that several frames pass while the packs arrive.
            EmbeddedServerBytesPerSecond = 1024,
        };
        await using var content = await PlayerContent.StartAsync(settings, TestContext.Current.CancellationToken);

        // The window opens in this process, and the native windowing library reads the process's own environment.
        NativeEnvironment.Set("DISPLAY", screen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(settings.WindowWidth, settings.WindowHeight, "Liftoff launcher test");
        Assert.True(Raylib.IsWindowReady(), "the window did not open on " + screen);
        try
        {
            var engine = PlayerStartup.Start(settings, content);
            using var font = new GlyphFont(settings.FontFile);
            var background = UiColor.Parse(settings.BackgroundColor);
            var renderer = new SceneRenderer(font, background);
            var scene = engine.OpenScenes[0];
            var box = scene.Find("Canvas/ConsentBox")!;
            var message = box.Find("Message")!.GetElement<TextElement>()!;
            var progress = scene.Find("Canvas/Progress")!.GetElement<TextElement>()!;
            void Frame()
            {
                engine.RunFrame();
                Raylib.BeginDrawing();
                renderer.Draw(engine.OpenScenes, Vector2.Zero);
                Raylib.EndDrawing();
            }

            // A retry before the start routine has registered the images runs a pass that still needs consent.
            Frame();
            Click(engine, scene.Find("Canvas/Retry")!);
            RunUntil(Frame, () => box.IsActiveInHierarchy, "the consent box");
            Frame();
            var consentShot = Shot(renderer, engine, shots, "consent.png");
            Assert.StartsWith("有", message.Text);
            Assert.InRange(ScreenPixels.ShareNotOfColor(consentShot, message.Bounds, new UiColor(0x2e, 0x35, 0x50)), 0.03, 0.7);
            Raylib.UnloadImage(consentShot);

            Click(engine, box.Find("Accept")!);
            Assert.False(box.IsActiveInHierarchy);
            RunUntil(Frame, () => progress.Text.Contains('/') && !progress.Text.StartsWith("0/", StringComparison.Ordinal), "the progress line to count");
            Frame();
            var progressShot = Shot(renderer, engine, shots, "progress.png");
            Assert.InRange(ScreenPixels.ShareNotOfColor(progressShot, progress.Bounds, new UiColor(0x1b, 0x1f, 0x2b)), 0.02, 0.7);
            Raylib.UnloadImage(progressShot);

            RunUntil(Frame, () => engine.FindScene("Level1") is not null, "Level1");
            Console.WriteLine("Launcher window screenshots: " + shots);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Click(GameEngine engine, SceneObject target)
    {
        var bounds = target.GetElement<ButtonElement>()!.Bounds;
        var clicked = ScreenElements.ClickAt(engine.OpenScenes, bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);
        Assert.Same(target, clicked?.Owner);
    }

    private static void RunUntil(Action frame, Func<bool> condition, string what)
    {
        // Generous: the first frames on a cold, busy machine can take seconds each.
        var deadline = DateTime.UtcNow.AddMinutes(3);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out waiting for " + what);
            frame();
        }
    }

    /// <summary>Draws the current frame once more and saves it before the buffers swap.</summary>
    private static Image Shot(SceneRenderer renderer, GameEngine engine, string folder, string name)
    {
        Raylib.BeginDrawing();
        renderer.Draw(engine.OpenScenes, Vector2.Zero);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ExportImage(image, Path.Combine(folder, name));
        return image;
    }
}
