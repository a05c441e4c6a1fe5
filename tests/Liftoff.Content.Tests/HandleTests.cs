/*
 * Checks how content handles end, by release or by failure, driving a real content system through
 * the rig. xUnit makes a new instance for each test case and awaits its setup, so the rig's error
 * list and log start empty and the tests can assert exact counts. Operations advance only while
 * the rig's wait runs frames.
 */
using Liftoff.Content.Tests.Fixtures;
using Liftoff.Engine.Logging;

namespace Liftoff.Content.Tests;

public sealed class HandleTests : IAsyncLifetime
{
    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    /// <summary>
    /// Filters the log anew on each read and depends on the wording of the system's message.
    /// </summary>
    private IReadOnlyList<string> ReleaseLines => _rig.LogLines.Texts.Where(t => t.Contains("already released")).ToList();

    [Fact]
    public void Releasing_a_handle_twice_frees_it_once_and_logs_once()
    {
        _rig.Wait(_rig.System.Initialize());
        var located = _rig.Wait(_rig.System.FindLocations([ContentFixture.Label], KeyMatch.Any));
        Assert.NotNull(located.Result);

        _rig.System.Release(located);
        _rig.System.Release(located);
        // The third release shows that the log line comes once per handle, not once per extra
        // release.
        _rig.System.Release(located);

        Assert.True(located.IsReleased);
        Assert.Null(located.Result);
        Assert.Single(ReleaseLines);
    }

    [Fact]
    public void Releasing_a_handle_that_released_itself_is_harmless_and_logged_once()
    {
        _rig.Wait(_rig.System.Initialize());
        var update = _rig.Wait(_rig.System.RefreshCatalog(autoRelease: true));
        // The handle is already released when the wait returns, yet its success can still be read.
        Assert.True(update.IsReleased);
        Assert.True(update.Succeeded);

        _rig.System.Release(update);
        _rig.System.Release(update);

        Assert.Single(ReleaseLines);
    }

    /// <summary>
    /// These names also select the operation in the test's switch, where a name without its own arm
    /// falls through to opening a text as a scene.
    /// </summary>
    public static TheoryData<string> FailingOperations => ["asset of an unknown key", "size of a location of no catalog", "location before initialisation", "scene that is a text"];

    [Theory]
    [MemberData(nameof(FailingOperations))]
    public void A_failed_operation_finishes_reads_as_empty_and_reaches_the_handler_on_the_frame_thread(string operation)
    {
        // The excluded case needs a system that has no catalog yet.
        if (operation != "location before initialisation") _rig.Wait(_rig.System.Initialize());
        var stranger = new ResourceLocation("Nowhere", "text", "nowhere.zip", []);
        ContentHandle handle = operation switch
        {
            "asset of an unknown key" => _rig.Wait(_rig.System.LoadAsset<TextAsset>("Missing.bytes")),
            "size of a location of no catalog" => _rig.Wait(_rig.System.MeasureDownload([stranger])),
            "location before initialisation" => _rig.Wait(_rig.System.FindLocations([ContentFixture.Label], KeyMatch.Any)),
            _ => _rig.Wait(_rig.System.OpenScene(ContentFixture.IntroKey)),
        };

        Assert.True(handle.IsDone);
        Assert.NotNull(handle.Error);
        // The result's type differs per handle, so each is matched separately: a size reads as 0,
        // the others as null. An unlisted handle type gives false and fails the test.
        var empty = handle switch
        {
            ContentHandle<TextAsset> asset => asset.Result is null,
            ContentHandle<long> size => size.Result == 0,
            ContentHandle<IList<ResourceLocation>> list => list.Result is null,
            ContentHandle<Liftoff.Engine.Scenes.Scene> scene => scene.Result is null && _rig.Engine.OpenScenes.Count == 0,
            _ => false,
        };
        Assert.True(empty);
        // Exactly one report is expected, carrying the same handle and exception objects, not
        // copies. The rig compares the reporting thread with the one that ran the frame.
        var (failed, error, onFrameThread) = Assert.Single(_rig.Errors);
        Assert.Same(handle, failed);
        Assert.Same(handle.Error, error);
        Assert.True(onFrameThread);
        Assert.IsType<ContentException>(error);
    }

    /// <summary>
    /// The system is deliberately left uninitialised, so both loads fail for want of a catalog.
    /// Counts of 0 and 1 show that the second handler replaced the first and that clearing it
    /// stopped further calls, leaving the log to receive the second error.
    /// </summary>
    [Fact]
    public void Setting_the_exception_handler_replaces_the_previous_one_and_without_one_the_error_is_logged()
    {
        var first = 0;
        var second = 0;
        _rig.System.ErrorHandler = (_, _) => first++;
        _rig.System.ErrorHandler = (_, _) => second++;
        _rig.Wait(_rig.System.LoadAsset<TextAsset>("Missing.bytes"));
        _rig.System.ErrorHandler = null;
        _rig.Wait(_rig.System.LoadAsset<TextAsset>("Missing.bytes"));

        Assert.Equal((0, 1), (first, second));
        Assert.Contains(_rig.LogLines.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("no catalog"));
    }
}
