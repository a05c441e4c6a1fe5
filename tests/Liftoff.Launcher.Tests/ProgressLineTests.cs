using System.Reflection;
using Liftoff.Content;
using Liftoff.Content.Downloads;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Launcher.Tests;

/// <summary>
/// The progress step, driven with download counters the test controls: each row is a run of
/// frames, every frame either "item BYTES" (a new item of the pass begins, as the pass sets it
/// up) or the downloaded bytes the current item's status reads on that frame.
/// </summary>
public sealed class ProgressLineTests
{
    public static TheoryData<string, long, string[], string[]> Rows => new()
    {
        { "two items count on over one total", 400, ["item", "0", "50", "100", "item", "150", "300"],
            ["0/400(0%)", "50/400(12%)", "100/400(25%)", "250/400(62%)", "400/400(100%)"] },
        { "the percent is truncated", 2048, ["item", "512", "2047"], ["512/2048(25%)", "2047/2048(99%)"] },
        { "single precision reaches 100 a few bytes early", 100_000_000, ["item", "99999992", "99999996"],
            ["99999992/100000000(99%)", "99999996/100000000(100%)"] },
        { "more than measured is above 100", 400, ["item", "500"], ["500/400(125%)"] },
        { "a total of 0 reads 0 until bytes arrive, then 100", 0, ["item", "0", "10"], ["0/0(0%)", "10/0(100%)"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task The_progress_line_counts_up_each_frame(string row, long total, string[] frames, string[] lines)
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene());
        var launcher = world.Launcher<LoadDll>();
        var text = scene.Find("Canvas/Progress")!.GetElement<TextElement>()!;
        LauncherWorld.SetField(launcher, "TotalDownloadSize", total);

        var seen = new List<string>();
        DownloadProgress? progress = null;
        long reported = 0;
        foreach (var frame in frames)
        {
            if (frame == "item")
            {
                progress = BeginItem(launcher);
                reported = 0;
                continue;
            }
            var downloaded = long.Parse(frame);
            progress!.AddDownloaded(downloaded - reported);
            reported = downloaded;
            RunFrameHook(launcher);
            seen.Add(text.Text);
        }

        Assert.True(lines.SequenceEqual(seen), $"{row}: expected {string.Join(" ", lines)}, saw {string.Join(" ", seen)}");
        Assert.True(launcher.ShowDownload);
    }

    [Fact]
    public async Task A_frame_without_a_current_item_changes_nothing()
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene());
        var launcher = world.Launcher<LoadDll>();
        var text = scene.Find("Canvas/Progress")!.GetElement<TextElement>()!;
        text.Text = "12/34(35%)";
        LauncherWorld.SetField(launcher, "TotalDownloadedSize", 12L);

        RunFrameHook(launcher);

        Assert.Equal("12/34(35%)", text.Text);
        Assert.Equal(12L, LauncherWorld.Field<long>(launcher, "TotalDownloadedSize"));
        Assert.False(launcher.ShowDownload);
    }

    [Fact]
    public async Task Without_a_progress_text_the_totals_still_advance()
    {
        await using var world = await LauncherWorld.StartAsync();
        var scene = world.Open(new StartScene { AssignProgressText = false });
        var launcher = world.Launcher<LoadDll>();
        LauncherWorld.SetField(launcher, "TotalDownloadSize", 100L);
        var progress = BeginItem(launcher);

        progress.AddDownloaded(40);
        RunFrameHook(launcher);
        progress.AddDownloaded(20);
        RunFrameHook(launcher);

        Assert.Equal(60L, LauncherWorld.Field<long>(launcher, "TotalDownloadedSize"));
        Assert.Equal("", scene.Find("Canvas/Progress")!.GetElement<TextElement>()!.Text);
    }

    /// <summary>What a pass does when an item's download begins: it becomes current with a fresh handle.</summary>
    private static DownloadProgress BeginItem(LoadDll launcher)
    {
        var progress = new DownloadProgress();
        LauncherWorld.SetField(launcher, "CurrentDownloadItem", new LoadDll.DownloadItem { Label = "download" });
        LauncherWorld.SetField(launcher, "_downloadHandle", new ContentHandle("test download", progress));
        LauncherWorld.SetField(launcher, "lastLabelDownloadSize", 0L);
        return progress;
    }

    private static void RunFrameHook(Component launcher) =>
        launcher.GetType().GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(launcher, null);
}
