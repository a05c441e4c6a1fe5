using Liftoff.Engine.Logging;

namespace Liftoff.Launcher.Tests;

public sealed class NormalStartTests
{
    private static readonly string[] Images = ["System.Private.CoreLib.dll", "System.Runtime.dll", "System.Core.dll", "System.Text.Json.dll"];

    [Theory]
    [InlineData(nameof(LoadDll))]
    [InlineData(nameof(LoadDllWithConfirm))]
    public async Task A_first_start_logs_the_whole_road_and_enters_Level1(string launcher)
    {
        await using var world = await LauncherWorld.StartAsync();
        world.Open(new StartScene { Launcher = launcher });
        world.RunUntil(() => world.InLevel1, "Level1");

        var packaged = LauncherWorld.PackagedImages;
        var expected = new List<string> { "Level0 JavaManager onStart" };
        if (launcher == nameof(LoadDll)) expected.Add("test456 BuildJson loaded=build-7");
        expected.Add("load dll started");
        foreach (var image in Images)
        {
            expected.Add("path----------=" + packaged + "/" + image);
            expected.Add("start download asset:file://" + packaged + "/" + image + ".bytes");
            expected.Add($"dll:{image}  size:{new FileInfo(Path.Combine(packaged, image + ".bytes")).Length}");
        }
        foreach (var image in Images) expected.Add($"LoadMetadataForAOTAssembly:{image}. mode:SuperSet ret:Ok");
        var total = world.PublishedBytes;
        expected.AddRange(
        [
            "下载---检查----download",
            $"总计需要下载量为:{total}",
            "download包含2个资源,下载个数=1",
            $"TotalDownloadSize={total}",
            "开始下载:download",
            $"成功下载:download,{total}/{total}",
            "全部下载完成",
        ]);

        // Level1 replaced the start scene, and the downloaded game code runs in it: its first
        // line follows the launcher's, and its title shows the game's version.
        Assert.Equal("Level1", Assert.Single(world.Engine.OpenScenes).Name);
        var title = world.Engine.OpenScenes[0].Find("Title")!.GetElement<Liftoff.Engine.Ui.TextElement>()!;
        Assert.StartsWith("Game version ", title.Text);
        expected.Add("Level1 started: game version " + title.Text["Game version ".Length..]);
        Assert.Equal(expected, world.LauncherLines);
        Assert.DoesNotContain(world.Sink.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(["OnLevel0Init/0"], world.Activity.Calls);
    }
}
