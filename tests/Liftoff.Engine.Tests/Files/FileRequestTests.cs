/*
 * Checks what a file request holds once it has ended: outcome, bytes and error text.
 * RequestInRoutine creates the request, sends it and lets a Waiter component yield it in a
 * routine. The tests then run frames until the Waiter's Trace is set, and only after that read the
 * request, so they also prove that a routine goes on after success and failure alike.
 */
using System.Collections;
using Liftoff.Engine.Files;
using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Tests.Files;

public sealed class FileRequestTests
{
    [Theory]
    [InlineData(new byte[] { 0x4D, 0x5A, 0x00, 0xFF })]
    [InlineData(new byte[0])]
    public async Task A_file_url_gives_success_and_exactly_the_bytes_of_the_file(byte[] content)
    {
        using var test = new TestEngine();
        var path = Path.Combine(test.Folder, "image.dll");
        File.WriteAllBytes(path, content);

        var request = RequestInRoutine(test, new Uri(path).AbsoluteUri, out var waiter);
        await test.RunFramesUntil(() => waiter.Trace is not null);

        Assert.Equal(FileRequestOutcome.Success, request.Outcome);
        // The number behind the name is pinned too, so reordering the outcomes would fail here.
        Assert.Equal(1, (int)request.Outcome);
        Assert.Equal(content, request.Bytes);
        Assert.Null(request.ErrorText);
    }

    [Theory]
    [InlineData("with#hash")]
    [InlineData("with?query")]
    [InlineData("%41")]
    [InlineData("with space")]
    [InlineData("用户的文件")]
    public async Task A_path_after_file_scheme_is_read_as_written_whatever_its_folder_is_named(string folder)
    {
        using var test = new TestEngine();
        var path = Path.Combine(test.Folder, folder, "image.dll");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [1, 2, 3]);
        // Where a URL parser would look instead: "%41" decoded, or the part before '#' or '?'.
        Directory.CreateDirectory(Path.Combine(test.Folder, "A"));
        File.WriteAllBytes(Path.Combine(test.Folder, "A", "image.dll"), [9, 9]);

        // The path is joined on unescaped, unlike the AbsoluteUri used above, so '#', '?', '%' and
        // spaces reach the request as they are.
        var request = RequestInRoutine(test, "file://" + path, out var waiter);
        await test.RunFramesUntil(() => waiter.Trace is not null);

        // Comparing both as one pair makes a failure show the error text beside the outcome.
        Assert.Equal((FileRequestOutcome.Success, null), (request.Outcome, request.ErrorText));
        Assert.Equal(new byte[] { 1, 2, 3 }, request.Bytes);
    }

    [Theory]
    [InlineData("missing.dll", "does not exist", FileRequestOutcome.NotFound)]
    [InlineData("no-folder/missing.dll", "does not exist", FileRequestOutcome.NotFound)]
    [InlineData("http://127.0.0.1:1/image.dll", "only file://", FileRequestOutcome.UnsupportedUrl)]
    [InlineData("not a url", "not an absolute URL", FileRequestOutcome.UnsupportedUrl)]
    public async Task A_request_that_cannot_be_served_ends_with_an_error_text_and_its_waiter_goes_on(string target, string reason, FileRequestOutcome outcome)
    {
        using var test = new TestEngine();
        // A target with a colon or a space is used as it stands, as with "not a url". The others
        // are paths below the test folder: missing.dll becomes the file URL of that path.
        var url = target.Contains(':') || target.Contains(' ') ? target : new Uri(Path.Combine(test.Folder, target)).AbsoluteUri;

        var request = RequestInRoutine(test, url, out var waiter);
        await test.RunFramesUntil(() => waiter.Trace is not null);

        Assert.Equal(outcome, request.Outcome);
        Assert.Null(request.Bytes);
        Assert.Contains(url, request.ErrorText);
        Assert.Contains(reason, request.ErrorText);
        Assert.Equal("after the wait", waiter.Trace);
        // The failure is told through the request alone and must not show up among the engine's
        // errors.
        Assert.Empty(test.Errors);
    }

    private static FileRequest RequestInRoutine(TestEngine test, string url, out Waiter waiter)
    {
        var request = FileRequest.Get(url, test.Engine.MainThread);
        waiter = test.Add<Waiter>();
        // Send runs here, while the argument is evaluated and before the routine is launched; the
        // routine then waits on what Send returned.
        waiter.LaunchRoutine(waiter.Wait(request.Send()));
        return request;
    }

    public sealed class Waiter : Component
    {
        /// <summary>
        /// Null until the routine has resumed after its yield, which is what the tests' frame loops
        /// wait for.
        /// </summary>
        public string? Trace { get; private set; }

        public IEnumerator Wait(FileRequest request)
        {
            yield return request;
            Trace = "after the wait";
        }
    }
}
