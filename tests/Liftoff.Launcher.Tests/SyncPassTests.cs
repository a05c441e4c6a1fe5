using Liftoff.Content;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Ui;

namespace Liftoff.Launcher.Tests;

public sealed class SyncPassTests
{
    [Fact]
    public async Task With_everything_on_the_device_nothing_is_due_and_the_game_is_still_entered()
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene());
        world.RunUntil(() => world.InLevel1, "Level1 on the first start");

        world.Restart();
        var scene = world.Open(new StartScene());
        var launcher = world.Launcher<LoadDll>();
        world.RunFrames(1);
        var reported = new List<Exception>();
        var installed = world.ContentSystem.ErrorHandler!;
        world.ContentSystem.ErrorHandler = (handle, exception) => { reported.Add(exception); installed(handle, exception); };
        world.RunUntil(() => world.InLevel1, "Level1 on the second start");

        var pass = world.LauncherLines.SkipWhile(l => l != "下载---检查----download").ToList();
        Assert.Equal(
        [
            "下载---检查----download",
            "总计需要下载量为:0",
            "download包含2个资源,不需要更新",
            "TotalDownloadSize=0",
            "全部下载完成",
            "Level1 started: game version " + GameVersionShown(world),
        ], pass);
        Assert.False(launcher.ShowDownload);
        Assert.Empty(LauncherWorld.Field<List<LoadDll.DownloadItem>>(launcher, "DownloadItems"));
        Assert.Equal("", scene.Find("Canvas/Progress")!.GetElement<TextElement>()!.Text);
        // The update found nothing newer and said so; that error leaves no trace.
        Assert.Equal("Content update not available.", Assert.Single(reported).Message);
        Assert.DoesNotContain(world.Sink.Texts, l => l.Contains("content error", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Sink.Lines, l => l.Level == LogLevel.Error);
    }

    private static string GameVersionShown(LauncherWorld world) =>
        world.Engine.FindScene("Level1")!.Find("Title")!.GetElement<TextElement>()!.Text["Game version ".Length..];

    [Fact]
    public void A_location_found_twice_is_kept_once_in_the_order_found()
    {
        ResourceLocation Location(string key) => new(key, "text", "pack-a.zip", ["pack-b.zip"]);
        var found = new List<ResourceLocation> { Location("a"), Location("b"), Location("a"), Location("c"), Location("b") };

        Assert.Equal([Location("a"), Location("b"), Location("c")], LauncherSteps.Distinct(found));
    }

    [Fact]
    public async Task A_pass_that_finds_the_download_not_accepted_asks_for_consent_and_ends_there()
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene());
        world.RunFrames(1);
        var launcher = world.Launcher<LoadDll>();
        world.Engine.Invoke(launcher.重试); // before the start routine has set Accept
        var box = scene.Find("Canvas/ConsentBox")!;
        world.RunUntil(() => box.ActiveSelf, "the consent box");
        world.RunFrames(10);

        var total = world.PublishedBytes;
        Assert.Equal($"总计需要下载量为:{total}", world.LauncherLines[^1]);
        Assert.Equal($"有{total}bytes大小的资源需要下载，确认开始下载么？", scene.Find("Canvas/ConsentBox/Message")!.GetElement<TextElement>()!.Text);
        Assert.Empty(LauncherWorld.Field<List<LoadDll.DownloadItem>>(launcher, "DownloadItems"));
        Assert.DoesNotContain("全部下载完成", world.Sink.Texts);
        Assert.False(world.InLevel1);

        world.Engine.Invoke(launcher.同意下载);
        Assert.False(box.ActiveSelf);
        world.RunUntil(() => world.InLevel1, "Level1 after consent");
        Assert.Contains($"成功下载:download,{total}/{total}", world.Sink.Texts);
    }

    [Theory]
    [InlineData(nameof(LoadDll))]
    [InlineData(nameof(LoadDllWithConfirm))]
    public async Task Without_a_game_code_image_the_error_is_reported_and_no_scene_is_loaded(string launcher)
    {
        await using var world = await LauncherWorld.StartAsync(publish: (host, key) => SampleContent.Build(host, key, withGameCode: false));
        var scene = world.Open(new StartScene { Launcher = launcher });
        world.RunUntil(() => world.Sink.Lines.Any(l => l.Level == LogLevel.Error), "the pass to fail");
        world.RunFrames(5);

        var report = Assert.Single(world.Sink.Texts, l => l.Contains(" content error:", StringComparison.Ordinal));
        Assert.StartsWith(launcher + " content error:" + typeof(ContentException).FullName, report);
        Assert.Contains(LauncherBuildSettings.GameCodeKey, report);
        var lastOwnLine = world.Sink.Lines.Last(l => l.Level == LogLevel.Information && !l.Text.Contains(" content error:", StringComparison.Ordinal));
        Assert.Equal("全部下载完成", lastOwnLine.Text);
        Assert.Contains("The game code image 'GameCode' could not be loaded", Assert.Single(world.Sink.Lines, l => l.Level == LogLevel.Error).Text);
        Assert.False(world.InLevel1);
        // Only the variant with a retry button shows it.
        Assert.Equal(launcher == nameof(LoadDllWithConfirm), scene.Find("Canvas/Retry")!.ActiveSelf);
    }

    [Fact]
    public async Task A_game_code_image_the_runtime_refuses_ends_the_pass_before_the_scene()
    {
        await using var world = await LauncherWorld.StartAsync(publish: (host, key) => SampleContent.Build(host, key, gameCode: "not a code image"u8.ToArray()));
        world.Open(new StartScene());
        world.RunUntil(() => world.Sink.Lines.Any(l => l.Level == LogLevel.Error), "the refusal");
        world.RunFrames(5);

        Assert.Contains("全部下载完成", world.Sink.Texts);
        Assert.Contains(nameof(BadImageFormatException), Assert.Single(world.Sink.Lines, l => l.Level == LogLevel.Error).Text);
        Assert.False(world.InLevel1);
    }
}
