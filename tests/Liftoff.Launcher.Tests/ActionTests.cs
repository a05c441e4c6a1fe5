using Liftoff.Content;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Ui;

namespace Liftoff.Launcher.Tests;

public sealed class ActionTests
{
    [Fact]
    public async Task A_retry_during_a_download_keeps_reading_the_old_download_until_the_new_pass_starts_from_zero()
    {
        await using var world = await LauncherWorld.StartAsync(bytesPerSecond: 1500);
        var scene = world.Open(new StartScene());
        var text = scene.Find("Canvas/Progress")!.GetElement<TextElement>()!;
        var launcher = world.Launcher<LoadDll>();
        world.RunUntil(() => world.Logged("开始下载:download") && LauncherWorld.Field<long>(launcher, "TotalDownloadedSize") > 0, "the first download to move");

        var oldHandle = LauncherWorld.Field<ContentHandle>(launcher, "_downloadHandle");
        world.Engine.Invoke(launcher.重试);
        var linesAtRetry = world.Sink.Texts.Count;
        var progressWhileOld = new List<string>();
        bool NewPassDownloading() => world.Sink.Texts.Skip(linesAtRetry).Contains("开始下载:download");
        while (!NewPassDownloading())
        {
            world.Engine.RunFrame();
            if (!NewPassDownloading()) progressWhileOld.Add(text.Text);
            Thread.Sleep(5);
        }

        // The frame in which the new pass began its item: its total restarted from 0 and counts only the new download.
        var newHandle = LauncherWorld.Field<ContentHandle>(launcher, "_downloadHandle");
        Assert.NotSame(oldHandle, newHandle);
        // The new download may join the fetch already under way and move on between the frame hook
        // and this line, so the total is what that hook read of the new handle, and no more than it has now.
        var total = LauncherWorld.Field<long>(launcher, "TotalDownloadedSize");
        Assert.Equal(LauncherWorld.Field<long>(launcher, "lastLabelDownloadSize"), total);
        Assert.InRange(total, 0, newHandle.ReadTransfer().DownloadedBytes);
        Assert.False(oldHandle.IsReleased);
        Assert.True(progressWhileOld.Distinct().Count() > 1, "the old download should still move the line: " + string.Join(" ", progressWhileOld));

        world.RunUntil(() => world.InLevel1, "Level1 after the retry");
        Assert.Equal(1, world.Sink.Texts.Count(l => l == "重试"));
        Assert.DoesNotContain(world.Sink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public async Task Retry_pressed_twice_stops_the_first_relaunched_pass()
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene { Launcher = nameof(LoadDllWithConfirm) });
        world.RunUntil(() => world.Logged("LoadMetadataForAOTAssembly:System.Text.Json.dll. mode:SuperSet ret:Ok"), "the registration");
        var launcher = world.Launcher<LoadDllWithConfirm>();

        world.Engine.Invoke(launcher.重试);
        world.Engine.Invoke(launcher.重试);
        world.RunUntil(() => world.InLevel1, "Level1");

        Assert.Equal(2, world.Sink.Texts.Count(l => l == "重试"));
        Assert.Equal(1, world.Sink.Texts.Count(l => l == "下载---检查----download"));
        Assert.Equal(1, world.Sink.Texts.Count(l => l == "全部下载完成"));
    }

    [Fact]
    public async Task Refusing_quits_and_hides_the_consent_box()
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene { ConsentBoxVisible = true });
        world.RunFrames(1);

        world.Engine.Invoke(world.Launcher<LoadDll>().拒绝下载);

        Assert.True(world.Engine.QuitRequested);
        Assert.False(scene.Find("Canvas/ConsentBox")!.ActiveSelf);
    }

    [Fact]
    public async Task Accepting_launches_a_pass_beside_the_running_start_routine()
    {
        // A slow host keeps the accepted pass downloading while the start routine reads its images.
        await using var world = await LauncherWorld.StartAsync(bytesPerSecond: 1000);
        var scene = world.Open(new StartScene { ConsentBoxVisible = true });
        world.RunFrames(1);
        var launcher = world.Launcher<LoadDll>();

        world.Engine.Invoke(launcher.同意下载);
        Assert.True(launcher.Accept);
        Assert.False(scene.Find("Canvas/ConsentBox")!.ActiveSelf);

        // The start routine was not stopped: it still registers the images and runs its own pass.
        world.RunUntil(() => world.Sink.Texts.Count(l => l.StartsWith("LoadMetadataForAOTAssembly:", StringComparison.Ordinal)) == 4, "the registration");
        Assert.False(world.InLevel1);
        world.RunUntil(() => world.InLevel1, "Level1");
        Assert.Equal(2, world.Sink.Texts.Count(l => l == "下载---检查----download"));
        Assert.DoesNotContain(world.Sink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public async Task After_Level1_the_retry_variant_only_logs_content_errors()
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene { Launcher = nameof(LoadDllWithConfirm) });
        world.RunUntil(() => world.InLevel1, "Level1");

        var failing = world.Engine.Invoke(() => Liftoff.Content.Content.LoadAsset<TextAsset>("no-such-key"));
        world.RunUntil(() => failing.IsDone, "the failing load");

        var report = Assert.Single(world.Sink.Texts, l => l.StartsWith("LoadDllWithConfirm content error:", StringComparison.Ordinal));
        Assert.Contains("no-such-key", report);
        Assert.DoesNotContain(world.Sink.Lines, l => l.Level == LogLevel.Error);
    }
}
