/*
 * Starts the sample content and an engine that uses it, then stops the content while the engine
 * still exists, and checks that the engine's services no longer offer the content system.
 */
using Liftoff.Content;
using Liftoff.Player.Hosting;

namespace Liftoff.Player.Tests;

public sealed class PlayerContentTests
{
    [Fact]
    public async Task A_stopped_content_system_leaves_its_engines_services()
    {
        using var work = new TempFolder("liftoff-player-content-");
        var settings = DemoScene.Settings() with
        {
            StartScene = "StartWithRetry",
            SampleGameFolder = Path.Combine(AppContext.BaseDirectory, "SampleGame"),
            SampleContentFolder = Path.Combine(work.Path, "sample"),
            ContentCacheFolder = Path.Combine(work.Path, "cache"),
        };
        var content = await PlayerContent.StartAsync(settings, TestContext.Current.CancellationToken);
        var engine = PlayerStartup.Start(settings, content);
        // Looked up before the stop, because the null expected afterwards would prove nothing if
        // the service had never been registered.
        var running = engine.Services.Find<ContentSystem>();

        await content.DisposeAsync();

        Assert.NotNull(running);
        Assert.Null(engine.Services.Find<ContentSystem>());
    }
}
