using Liftoff.Engine.Logging;

namespace Liftoff.Launcher.Tests;

public sealed class PackagedImageTests
{
    [Theory]
    [InlineData("/pkg/files/core.dll", "file:///pkg/files/core.dll.bytes")]
    [InlineData("res://pack/core.dll", "res://pack/core.dll.bytes")]
    [InlineData("/pkg/files/readme.txt", "file:///pkg/files/readme.txt")]
    [InlineData("/pkg/files/CORE.DLL", "file:///pkg/files/CORE.DLL")]
    [InlineData("/pkg/files/core.dll.bytes", "file:///pkg/files/core.dll.bytes")]
    public void A_packaged_path_becomes_its_request_url(string path, string url) =>
        Assert.Equal(url, LauncherSteps.ToRequestUrl(path));

    [Fact]
    public async Task A_folder_that_holds_a_scheme_is_requested_as_it_is_and_its_failure_stops_the_start_at_registration()
    {
        await using var world = await LauncherWorld.StartAsync(packagedFiles: "res://pack");
        world.Open(new StartScene());
        world.RunUntil(() => world.Sink.Lines.Any(l => l.Level == LogLevel.Error), "the registration failure");
        world.RunFrames(5);

        Assert.Contains("path----------=res://pack/System.Runtime.dll", world.Sink.Texts);
        Assert.Contains("start download asset:res://pack/System.Runtime.dll.bytes", world.Sink.Texts);
        Assert.Equal(4, world.Sink.Texts.Count(l => l.StartsWith("Cannot read 'res://pack/", StringComparison.Ordinal)));
        var failure = Assert.Single(world.Sink.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains(nameof(KeyNotFoundException), failure.Text);
        Assert.DoesNotContain(world.Sink.Texts, l => l.StartsWith("LoadMetadataForAOTAssembly", StringComparison.Ordinal));
        Assert.DoesNotContain("下载---检查----download", world.Sink.Texts);
    }

    [Fact]
    public async Task An_empty_image_is_read_stored_and_registered()
    {
        using var copy = new PackagedCopy(folder => File.WriteAllBytes(Path.Combine(folder, "System.Core.dll.bytes"), []));
        await using var world = await LauncherWorld.StartAsync(packagedFiles: copy.Folder);
        world.Open(new StartScene());
        world.RunUntil(() => world.InLevel1, "Level1");

        Assert.Contains("dll:System.Core.dll  size:0", world.Sink.Texts);
        Assert.Empty(LoadDll.GetAssetData("System.Core.dll"));
        Assert.Contains("LoadMetadataForAOTAssembly:System.Core.dll. mode:SuperSet ret:NotImage", world.Sink.Texts);
    }

    [Fact]
    public async Task A_missing_second_image_is_logged_the_rest_are_read_and_registration_stops_there()
    {
        using var copy = new PackagedCopy(folder => File.Delete(Path.Combine(folder, "System.Runtime.dll.bytes")));
        var packaged = copy.Folder;
        await using var world = await LauncherWorld.StartAsync(packagedFiles: packaged);
        world.Open(new StartScene { Launcher = nameof(LoadDllWithConfirm) });
        world.RunUntil(() => world.Sink.Lines.Any(l => l.Level == LogLevel.Error), "the registration failure");
        world.RunFrames(5);

        var lines = world.Sink.Texts;
        var missing = $"Cannot read 'file://{packaged}/System.Runtime.dll.bytes': the file does not exist.";
        Assert.Equal(missing, lines[lines.ToList().IndexOf("start download asset:file://" + packaged + "/System.Runtime.dll.bytes") + 1]);
        Assert.Contains(lines, l => l.StartsWith("dll:System.Core.dll  size:", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("dll:System.Text.Json.dll  size:", StringComparison.Ordinal));
        Assert.Equal(["LoadMetadataForAOTAssembly:System.Private.CoreLib.dll. mode:SuperSet ret:Ok"],
            lines.Where(l => l.StartsWith("LoadMetadataForAOTAssembly", StringComparison.Ordinal)));
        Assert.Contains(nameof(KeyNotFoundException), Assert.Single(world.Sink.Lines, l => l.Level == LogLevel.Error).Text);
        Assert.DoesNotContain("下载---检查----download", lines);
        Assert.Throws<KeyNotFoundException>(() => LoadDllWithConfirm.GetAssetData("System.Runtime.dll"));
    }

    /// <summary>A changed copy of the packaged images, removed when the test ends.</summary>
    private sealed class PackagedCopy : IDisposable
    {
        public PackagedCopy(Action<string> change)
        {
            Folder = Directory.CreateTempSubdirectory("liftoff-packaged-").FullName;
            foreach (var file in Directory.EnumerateFiles(LauncherWorld.PackagedImages)) File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
            change(Folder);
        }

        public string Folder { get; }

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
