using Liftoff.Content;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Launcher.Tests;

public sealed class NewerGameVersionTests
{
    private const string ContentError = "LoadDllWithConfirm content error:";

    [Fact]
    public async Task A_retry_after_a_newer_version_is_published_opens_Level1_with_the_newest_code_while_the_older_image_stays_loaded()
    {
        // Version 1 is the sample game's own image, published with a Level1 that names a field
        // its LevelOne lacks: the image loads, then the scene fails to open.
        var level1 = SampleContent.Level1WithField("Spin", 2);
        await using var world = await LauncherWorld.StartAsync(publish: (host, key) => SampleContent.Build(host, key, level1: level1));
        var start = world.Open(new StartScene { Launcher = nameof(LoadDllWithConfirm) });
        var retryButton = start.Find("Canvas/Retry")!;
        world.RunUntil(() => retryButton.ActiveSelf, "the retry button after Level1 failed to open");

        var failure = Assert.Single(world.Sink.Texts, IsContentError);
        Assert.StartsWith(ContentError + typeof(ContentException).FullName + ": The load of scene 'Level1' failed", failure);
        Assert.Contains(typeof(SceneLoadException).FullName + ": Scene 'Level1', object 'Level', component 'Game.LevelOne': LevelOne has no public field 'Spin'.", failure);
        var olderImage = Assert.Single(world.Engine.CodeImages.Images);
        Assert.Equal(("Game", new Version(1, 0, 0, 0)), (olderImage.GetName().Name, olderImage.GetName().Version));
        Assert.False(world.InLevel1);

        // Version 2 is published over the same host: an image of the same name at a newer
        // assembly version, whose Game.LevelOne has the field.
        SampleContent.Build(world.Published.OutputFolder, world.Key, version: 2,
            gameCode: EmittedGameImage.Emit(new Version(2, 0, 0, 0), "Spin"), level1: level1);
        var linesBeforeRetry = world.Sink.Texts.Count;
        world.Engine.Invoke(world.Launcher<LoadDllWithConfirm>().重试);
        world.RunUntil(() => world.InLevel1 || world.Sink.Texts.Count(IsContentError) > 1, "Level1 or another content error after the retry");

        Assert.True(world.InLevel1, "Level1 did not open after the retry:\n" + string.Join("\n", world.Sink.Texts.Skip(linesBeforeRetry)));
        var opened = world.Engine.FindScene("Level1")!;
        var level = Assert.Single(opened.Find("Level")!.Components);
        Assert.Equal(("Game.LevelOne", new Version(2, 0, 0, 0)), (level.GetType().FullName, level.GetType().Assembly.GetName().Version));
        // Both versions are loaded in this one process; the newest one's type was chosen.
        Assert.Equal([olderImage, level.GetType().Assembly], world.Engine.CodeImages.Images);
        Assert.Equal(2f, LauncherWorld.Field<float>(level, "Spin"));
        Assert.Equal("Game version 2.0.0", opened.Find("Title")!.GetElement<TextElement>()!.Text);
        var afterRetry = world.Sink.Texts.Skip(linesBeforeRetry).ToList();
        Assert.Equal("重试", afterRetry[0]);
        Assert.Equal("Level1 started: game version 2.0.0", Assert.Single(afterRetry, l => l.StartsWith("Level1 started:", StringComparison.Ordinal)));
        Assert.Single(world.Sink.Texts, IsContentError);
    }

    private static bool IsContentError(string line) => line.StartsWith(ContentError, StringComparison.Ordinal);
}
