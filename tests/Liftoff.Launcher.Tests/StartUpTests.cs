using Liftoff.Engine.Logging;

namespace Liftoff.Launcher.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("{\"class\":\"MainAppInfo\",\"fields\":{\"BuildJson\":\"{\\\"v\\\":3}\"}}", "{\"v\":3}")]
    [InlineData("{\"class\":\"MainAppInfo\",\"fields\":{\"BuildJson\":\"\"}}", "")]
    public async Task The_build_description_is_logged_and_kept(string asset, string buildJson)
    {
        await using var world = await LauncherWorld.StartAsync(mainAppInfoJson: asset);
        world.Open(new StartScene());
        world.RunFrames(1);

        Assert.Equal(["Level0 JavaManager onStart", "test456 BuildJson loaded=" + buildJson, "load dll started"], world.Sink.Texts.Take(3));
        Assert.Equal(buildJson, LoadDll.BuildJson);
    }

    [Fact]
    public async Task A_missing_build_description_is_one_error_line_and_the_start_goes_on()
    {
        await using var world = await LauncherWorld.StartAsync(mainAppInfoJson: null);
        world.Open(new StartScene());
        world.RunUntil(() => world.InLevel1, "Level1");

        var error = Assert.Single(world.Sink.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal("test456 MainAppInfo not found", error.Text);
        Assert.Equal(["Level0 JavaManager onStart", "test456 MainAppInfo not found", "load dll started"], world.Sink.Texts.Take(3));
        Assert.Equal("", LoadDll.BuildJson);
    }

    [Fact]
    public async Task The_start_hook_logs_and_requests_the_first_image_before_the_first_frame_ends()
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene { Launcher = nameof(LoadDllWithConfirm) });
        Assert.Equal(["Level0 JavaManager onStart"], world.Sink.Texts);

        world.RunFrames(1);

        var packaged = LauncherWorld.PackagedImages;
        Assert.Equal(
        [
            "Level0 JavaManager onStart",
            "load dll started",
            "path----------=" + packaged + "/System.Private.CoreLib.dll",
            "start download asset:file://" + packaged + "/System.Private.CoreLib.dll.bytes",
        ], world.Sink.Texts);
    }

    [Fact]
    public async Task Two_launchers_of_one_class_share_the_build_description_and_the_last_started_handler_is_installed()
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene { LauncherCount = 2 });
        world.RunFrames(1);

        var first = world.Launcher<LoadDll>(0);
        var second = world.Launcher<LoadDll>(1);
        Assert.Same(second, world.ContentSystem.ErrorHandler!.Target);
        Assert.NotSame(first, second);
        Assert.Equal(2, world.Sink.Texts.Count(l => l == "test456 BuildJson loaded=build-7"));
        Assert.Equal("build-7", LoadDll.BuildJson);
    }

    [Fact]
    public async Task A_consent_box_shown_by_the_scene_is_hidden_only_after_the_images_are_registered()
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene { ConsentBoxVisible = true });
        var box = scene.Find("Canvas/ConsentBox")!;

        world.RunUntil(() => world.Sink.Texts.Any(l => l.StartsWith("dll:System.Text.Json.dll", StringComparison.Ordinal)), "the last image");
        Assert.True(box.ActiveSelf);
        Assert.False(world.Launcher<LoadDll>().Accept);

        world.RunUntil(() => world.Logged("下载---检查----download"), "the sync pass");
        Assert.False(box.ActiveSelf);
        Assert.True(world.Launcher<LoadDll>().Accept);
    }
}
