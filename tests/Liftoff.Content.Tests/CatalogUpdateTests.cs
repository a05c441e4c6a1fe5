/*
 * Checks how a content system takes a new catalog from the host, and what it keeps when it cannot.
 * A test places a catalog and its .sig file in the host's folder, initialises a system from the
 * catalog on the device, refreshes it, and then examines the version in use, the reported errors
 * and the cache folder. Unless a test publishes something else, version 1 is built in and the host
 * offers version 2. Initialize has to come first, as a refresh without a catalog is refused. The
 * rig is built anew for each test, because xunit creates one class instance per test.
 */
using System.Text.Json.Nodes;
using System.Text.Json;
using System.Text;
using Liftoff.Content.Build;
using Liftoff.Content.Format;
using Liftoff.Content.Tests.Fixtures;
using Liftoff.Engine.Logging;

namespace Liftoff.Content.Tests;

public sealed class CatalogUpdateTests : IAsyncLifetime
{
    /// <summary>
    /// InitializeAsync fills this before the test body runs, so no test meets the null.
    /// </summary>
    private ContentRig _rig = null!;

    public async ValueTask InitializeAsync() => _rig = await ContentRig.StartAsync();

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    /// <summary>
    /// Goes through _rig.Host on each use, because tests replace Host with a newer build while they
    /// run.
    /// </summary>
    private string HostCatalog => _rig.Host.CatalogPath;

    /// <summary>
    /// Writes the bytes exactly as given, so a test can pair a catalog with a signature made for
    /// other bytes. A null signature deletes the .sig file; leaving the previous one there would
    /// turn a missing signature into a wrong one.
    /// </summary>
    private void Publish(byte[] catalog, byte[]? signature)
    {
        File.WriteAllBytes(HostCatalog, catalog);
        if (signature is null) File.Delete(HostCatalog + ".sig");
        else File.WriteAllBytes(HostCatalog + ".sig", signature);
    }

    /// <summary>
    /// Signs with the fixture's own key, so a catalog with bad content gets past the signature
    /// check and is refused for that content.
    /// </summary>
    private void PublishSigned(byte[] catalog) => Publish(catalog, CatalogSignature.Sign(catalog, _rig.Fixture.Keys.PrivateKeyPem));

    /// <summary>
    /// Each row names one way to spoil the host's catalog and a part of the message it must cause.
    /// The sizes are powers of two: 2^62 is 4611686018427387904, the limit for one pack is 2^40 or
    /// 1099511627776, and the limit for the packs together is 2^50 or 1125899906842624.
    /// </summary>
    [Theory]
    [InlineData("tampered", "does not match its signature")]
    [InlineData("unsigned", "has no signature")]
    [InlineData("signed with another key", "does not match its signature")]
    [InlineData("malformed", "is malformed")]
    [InlineData("older", "has version 0, older than version 1 in use")]
    [InlineData("null pack", "is malformed: its pack list holds a null item")]
    [InlineData("null entry", "is malformed: its entry list holds a null item")]
    [InlineData("null label", "has a null label")]
    [InlineData("null dependency", "has a null dependency")]
    [InlineData("negative size", "has a negative size")]
    [InlineData("two sizes of 2^62", "declares 4611686018427387904 bytes, more than the 1099511627776 a pack may have")]
    [InlineData("sizes whose sum is absurd", "its packs declare more than 1125899906842624 bytes in total")]
    public void A_refused_catalog_reports_a_clear_error_and_the_catalog_in_use_stays(string how, string expected)
    {
        // The signature cases need these raw bytes, since a signature covers bytes and not JSON
        // values. The cases that edit a field work on the parsed copy and sign the new text.
        var published = File.ReadAllBytes(HostCatalog);
        var document = JsonNode.Parse(published)!;
        var firstEntry = document["entries"]![0]!;
        // The null goes after the valid items, so a check that looks only at the first item would
        // miss it. The list has to be a node of document, because document is what gets serialised
        // and signed.
        void PublishWithNullIn(JsonNode list)
        {
            list.AsArray().Add(null);
            PublishSigned(Encoding.UTF8.GetBytes(document.ToJsonString()));
        }
        switch (how)
        {
            case "null pack":
                PublishWithNullIn(document["packs"]!);
                break;
            case "null entry":
                PublishWithNullIn(document["entries"]!);
                break;
            case "null label":
                PublishWithNullIn(firstEntry["labels"]!);
                break;
            case "null dependency":
                PublishWithNullIn(firstEntry["dependencies"]!);
                break;
            case "negative size":
                document["packs"]![0]!["size"] = -1;
                PublishSigned(Encoding.UTF8.GetBytes(document.ToJsonString()));
                break;
            case "two sizes of 2^62":
                // Two sizes of 2^62 add up to 2^63, one more than a long can hold, so an unchecked
                // sum would wrap to a negative number and slip under an upper limit. The expected
                // message quotes the size of one pack, so the limit per pack has to stop this
                // before any total counts.
                document["packs"]![0]!["size"] = 1L << 62;
                document["packs"]![1]!["size"] = 1L << 62;
                PublishSigned(Encoding.UTF8.GetBytes(document.ToJsonString()));
                break;
            case "sizes whose sum is absurd":
                var template = document["packs"]![0]!;
                // Each added pack declares exactly 2^40 bytes, which the limit per pack still
                // allows. 1024 of them make 2^50 and the 1025th goes beyond it, so the limit on
                // the total is what refuses this catalog.
                for (var i = 0; i < 1025; i++)
                {
                    // A JsonNode can have only one parent, so the template is cloned before it is
                    // added again. The numbered names keep the clones from being repeats of one
                    // pack.
                    var pack = template.DeepClone();
                    pack["file"] = $"extra-{i}.zip";
                    pack["size"] = 1L << 40;
                    document["packs"]!.AsArray().Add(pack);
                }
                PublishSigned(Encoding.UTF8.GetBytes(document.ToJsonString()));
                break;
            case "tampered":
                // One changed bit keeps the length and may or may not leave valid JSON. The error
                // has to speak of the signature either way, so the signature must be checked
                // before the text is parsed.
                published[published.Length / 2] ^= 1;
                Publish(published, File.ReadAllBytes(HostCatalog + ".sig"));
                break;
            case "unsigned":
                Publish(published, null);
                break;
            case "signed with another key":
                Publish(published, CatalogSignature.Sign(published, ContentKeys.Generate().PrivateKeyPem));
                break;
            case "malformed":
                // Version 5 is newer than the one in use and the signature is right, which leaves
                // the pack item with nothing but a file name as the reason for refusal.
                PublishSigned(Encoding.UTF8.GetBytes("""{"version": 5, "packs": [{"file": "x.zip"}], "entries": []}"""));
                break;
            case "older":
                _rig.Host = _rig.Fixture.Build("host", 0);
                break;
        }
        // Initialisation takes the catalog on the device, so the bad one already waiting on the
        // host plays no part until the refresh.
        _rig.Wait(_rig.System.Initialize());

        var update = _rig.Wait(_rig.System.RefreshCatalog());

        // Assert.Single also shows that a refusal is reported once, even if several steps of the
        // update notice it. The error must belong to the very handle that RefreshCatalog returned.
        var (handle, error, onFrameThread) = Assert.Single(_rig.Errors);
        Assert.Same(update, handle);
        Assert.True(onFrameThread);
        Assert.Contains(expected, error.Message);
        Assert.Contains("catalog.json", error.Message);
        Assert.Equal(1, _rig.System.CatalogVersion);
        // An unchanged version number alone would not show that the entries survived, so the three
        // labelled locations are looked up too.
        Assert.Equal(3, _rig.Wait(_rig.System.FindLocations([ContentFixture.Label], KeyMatch.Any)).Result!.Count);
    }

    /// <summary>
    /// The catalog receives real control characters, while the doubled backslashes here make the
    /// expected text hold their escaped form, such as a backslash followed by n. Unescaped, a line
    /// break in a name could pass for a separate log line.
    /// </summary>
    [Theory]
    [InlineData("pack name", "pack file name 'code\\nInjected line.zip' is not a plain file name")]
    [InlineData("repeated key", "key 'Game\\u001b[31m\\nInjected line' is listed twice")]
    [InlineData("unknown pack", "names pack 'gone\\u2028Injected line.zip', which the catalog does not list")]
    public void Control_characters_of_a_refused_catalog_are_escaped_in_its_error(string where, string expected)
    {
        var document = JsonNode.Parse(File.ReadAllBytes(HostCatalog))!;
        var entries = document["entries"]!.AsArray();
        switch (where)
        {
            case "pack name":
                document["packs"]![0]!["file"] = "code\nInjected line.zip";
                break;
            case "repeated key":
                entries[0]!["key"] = "Game\u001b[31m\nInjected line";
                entries[1]!["key"] = "Game\u001b[31m\nInjected line";
                break;
            case "unknown pack":
                entries[0]!["pack"] = "gone\u2028Injected line.zip";
                break;
        }
        PublishSigned(Encoding.UTF8.GetBytes(document.ToJsonString()));
        _rig.Wait(_rig.System.Initialize());

        _rig.Wait(_rig.System.RefreshCatalog());

        var message = Assert.Single(_rig.Errors).Error.Message;
        Assert.Contains(expected, message);
        // char.IsControl returns false for U+2028, the Unicode line separator, so that character
        // is tested separately.
        Assert.DoesNotContain(message, c => char.IsControl(c) || c == '\u2028');
    }

    /// <summary>
    /// A host version equal to the one in use ends the refresh as an error with a fixed text, not
    /// as a quiet success. A lower version gets the "older than" message instead.
    /// </summary>
    [Fact]
    public void An_update_that_finds_nothing_newer_ends_with_content_update_not_available()
    {
        _rig.Host = _rig.Fixture.Build("host", 1);
        _rig.Wait(_rig.System.Initialize());

        var update = _rig.Wait(_rig.System.RefreshCatalog(autoRelease: true));

        Assert.Equal("Content update not available.", Assert.Single(_rig.Errors).Error.Message);
        // The handle has already been released by autoRelease, yet its Error can still be read and
        // is the same object the error handler received.
        Assert.Same(update.Error, _rig.Errors[0].Error);
        Assert.True(update.IsReleased);
        Assert.Equal(1, _rig.System.CatalogVersion);
    }

    [Fact]
    public void A_signature_that_cannot_be_fetched_is_named_in_the_error_and_the_catalog_in_use_stays()
    {
        // The fault is permanent, because a single 503 could be hidden by a retry that then gets
        // the signature.
        _rig.Server.FailAlways("catalog.json.sig", new HostFault.Status(503));
        _rig.Wait(_rig.System.Initialize());

        _rig.Wait(_rig.System.RefreshCatalog());

        Assert.Contains($"could not be fetched from {_rig.Server.BaseUrl}catalog.json.sig:", Assert.Single(_rig.Errors).Error.Message);
        Assert.Equal(1, _rig.System.CatalogVersion);
    }

    [Fact]
    public void An_update_before_initialisation_is_refused_and_fetches_and_caches_nothing()
    {
        // Without Initialize the version is null, which is not the same as 0, the version of an
        // empty catalog. The refusal has to come before any request, or the server's list would
        // not be empty.
        _rig.Wait(_rig.System.RefreshCatalog());

        Assert.Contains("has no catalog", Assert.Single(_rig.Errors).Error.Message);
        Assert.Null(_rig.System.CatalogVersion);
        Assert.Empty(_rig.Server.Requests);
        Assert.False(File.Exists(Path.Combine(_rig.CacheFolder, "catalog.json")));
    }

    [Fact]
    public void Two_updates_at_once_both_finish_and_the_newer_catalog_is_cached_and_in_use()
    {
        _rig.Wait(_rig.System.Initialize());

        // Both refreshes start before either is waited for, so they overlap. autoRelease is off
        // because the handles are read after they finish.
        var first = _rig.System.RefreshCatalog(autoRelease: false);
        var second = _rig.System.RefreshCatalog(autoRelease: false);
        _rig.Wait(first);
        _rig.Wait(second);

        // The update that comes second must succeed too, even if the first has already brought
        // version 2 and left it nothing newer to find.
        Assert.True(first.Succeeded && second.Succeeded, (first.Error ?? second.Error)?.Message);
        Assert.Equal(2, _rig.System.CatalogVersion);
        Assert.Equal(File.ReadAllBytes(HostCatalog), File.ReadAllBytes(Path.Combine(_rig.CacheFolder, "catalog.json")));
    }

    [Fact]
    public void A_catalog_that_could_not_be_saved_leaves_no_temporary_file_and_the_next_update_saves_it()
    {
        // The download works and only the final move fails. Version 1 then stays in use, so a
        // catalog that was not saved is not put into service either.
        _rig.Wait(_rig.System.Initialize());
        var cached = Path.Combine(_rig.CacheFolder, "catalog.json");
        Directory.CreateDirectory(cached); // in the way of the catalog moved into place

        _rig.Wait(_rig.System.RefreshCatalog());

        Assert.Contains($"could not be saved to {cached}", Assert.Single(_rig.Errors).Error.Message);
        Assert.Equal(1, _rig.System.CatalogVersion);
        Assert.Empty(Directory.GetFiles(_rig.CacheFolder, "*.tmp"));
        // Without the recursive flag this call throws on a folder that is not empty, so it also
        // shows that nothing was moved inside.
        Directory.Delete(cached);
        var retried = _rig.Wait(_rig.System.RefreshCatalog(autoRelease: false));
        Assert.True(retried.Succeeded, retried.Error?.Message);
        Assert.Equal(File.ReadAllBytes(HostCatalog), File.ReadAllBytes(cached));
    }

    [Fact]
    public void Two_content_systems_on_one_cache_updating_at_once_both_succeed_and_never_pair_a_catalog_with_another_signature()
    {
        // This system shares the cache folder, the engine and the error list with the rig's own.
        // The false merely fills the frame-thread field, which this test does not read.
        using var other = new ContentSystem(_rig.Settings(_rig.Server.BaseUrl), _rig.Engine)
        {
            ErrorHandler = (handle, error) => _rig.Errors.Add((handle, error, false)),
        };
        _rig.Wait(_rig.System.Initialize());
        _rig.Wait(other.Initialize());
        var cached = Path.Combine(_rig.CacheFolder, "catalog.json");
        var before = 1L; // the built-in catalog, until a remote one is cached

        // Catalog and signature are two files, so writers and a reader can meet between the two
        // saves. The 38 rounds give that overlap many chances to happen.
        for (var version = 3; version <= 40; version++)
        {
            _rig.Host = _rig.Fixture.Build("host", version);
            // The reader is initialised but never refreshed, so its catalog comes from the device
            // and its host address does not matter.
            using var reader = new ContentSystem(_rig.Settings(new Uri("http://127.0.0.1:9/")), _rig.Engine);
            var updates = new[] { _rig.System.RefreshCatalog(autoRelease: false), other.RefreshCatalog(autoRelease: false) };
            var reading = reader.Initialize();
            foreach (var update in updates) _rig.Wait(update);
            _rig.Wait(reading);

            Assert.Empty(_rig.Errors);
            Assert.All(updates, update => Assert.True(update.Succeeded, update.Error?.Message));
            Assert.Equal((version, version), (_rig.System.CatalogVersion, other.CatalogVersion));
            // The reader met the pair before, during or after the saves: a whole catalog, never a torn one.
            Assert.InRange(reader.CatalogVersion!.Value, before, version);
            // Raises the lower bound for the next reader: in the round for version 4 it must
            // report 3 or 4, since version 3 was fully saved before that round began.
            before = version;
            Assert.Equal(File.ReadAllBytes(HostCatalog), File.ReadAllBytes(cached));
            Assert.Equal(File.ReadAllBytes(HostCatalog + ".sig"), File.ReadAllBytes(cached + ".sig"));
        }
        Assert.Empty(Directory.GetFiles(_rig.CacheFolder, "*.tmp"));
    }

    /// <summary>
    /// The name escape.zip.partial would stay inside the folder, but it carries the suffix of
    /// unfinished downloads and is refused as well.
    /// </summary>
    [Theory]
    [InlineData("../escape.zip")]
    [InlineData("nested/escape.zip")]
    [InlineData("..\\escape.zip")]
    [InlineData("/tmp/escape.zip")]
    [InlineData("..")]
    [InlineData("escape.zip.partial")]
    public void A_catalog_whose_pack_name_could_leave_the_cache_folder_is_refused(string name)
    {
        // Version 9 is newer than the built-in version 1, so the age of the catalog cannot be the
        // reason for the refusal.
        var document = _rig.Host.Catalog with { Version = 9 };
        var code = document.Packs.Single(p => p.File == _rig.PackOf("code"));
        // The name changes in the pack list and in the entries alike. Changing it only in the list
        // would leave entries naming an unlisted pack, which is a different error.
        document = document with
        {
            Packs = [.. document.Packs.Select(p => p == code ? p with { File = name } : p)],
            Entries = [.. document.Entries.Select(e => e.Pack == code.File ? e with { Pack = name } : e)],
        };
        PublishSigned(JsonSerializer.SerializeToUtf8Bytes(document, CatalogJson.Default.CatalogDocument));
        _rig.Wait(_rig.System.Initialize());

        _rig.Wait(_rig.System.RefreshCatalog());

        Assert.Contains($"pack file name '{name}' is not a plain file name", Assert.Single(_rig.Errors).Error.Message);
        Assert.Equal(1, _rig.System.CatalogVersion);
        Assert.False(File.Exists(Path.Combine(_rig.CacheFolder, "catalog.json")));
    }

    [Fact]
    public void With_the_host_unreachable_the_update_fails_clearly_and_the_built_in_catalog_serves()
    {
        using var closed = new ClosedPort();
        var system = _rig.NewSystem(closed.Url("/content/"));
        _rig.Wait(system.Initialize());

        _rig.Wait(system.RefreshCatalog());

        Assert.Contains($"could not be fetched from http://127.0.0.1:{closed.Number}/content/catalog.json", Assert.Single(_rig.Errors).Error.Message);
        Assert.Equal(1, system.CatalogVersion);
        // Loading an asset shows that the built-in content really serves, beyond the version
        // number staying at 1.
        Assert.Equal("built-in intro\n", Encoding.UTF8.GetString(_rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.IntroKey)).Result!.Bytes));
    }

    [Fact]
    public void An_error_about_the_host_shows_its_address_without_credentials_or_query()
    {
        using var closed = new ClosedPort();
        var system = _rig.NewSystem(closed.Url("/content/?token=s3cret", "reader:hunter2@"));
        _rig.Wait(system.Initialize());

        _rig.Wait(system.RefreshCatalog());

        // ToString also includes inner exceptions, whose texts could repeat the full address, so
        // more than the top message is searched.
        var message = Assert.Single(_rig.Errors).Error.ToString();
        Assert.Contains($"http://127.0.0.1:{closed.Number}/content/catalog.json", message);
        Assert.DoesNotContain("hunter2", message);
        Assert.DoesNotContain("s3cret", message);
    }

    [Fact]
    public void An_offline_start_uses_the_cached_newer_catalog_and_the_cached_packs()
    {
        // Leaves catalog version 2 and its packs in the cache, which is all the offline system
        // below has to work with. The download size of 0 shows that it accepts those packs as
        // complete.
        var locations = _rig.InitializeUpdateAndLocate();
        _rig.Wait(_rig.System.FetchPacks(locations, autoRelease: true));

        using var closed = new ClosedPort();
        var offline = _rig.NewSystem(closed.Url());
        _rig.Wait(offline.Initialize());

        Assert.Equal(2, offline.CatalogVersion);
        Assert.Equal(0, _rig.Wait(offline.MeasureDownload(locations)).Result);
        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(offline.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void A_damaged_built_in_catalog_is_logged_once_and_the_cached_catalog_serves()
    {
        _rig.InitializeUpdateAndLocate();
        // The added space leaves valid JSON, but the signature covers the exact bytes and no
        // longer matches.
        File.AppendAllText(_rig.BuiltIn.CatalogPath, " ");
        // Drops what the earlier steps logged, so the single error line counted below comes from
        // the restart.
        _rig.LogLines.Clear();

        var restarted = _rig.NewSystem(_rig.Server.BaseUrl);
        var started = _rig.Wait(restarted.Initialize());

        Assert.True(started.Succeeded, started.Error?.Message);
        Assert.Equal(2, restarted.CatalogVersion);
        // Initialisation succeeded through the cached catalog, so the damage appears in the log
        // and not at the error handler.
        Assert.Empty(_rig.Errors);
        var line = Assert.Single(_rig.LogLines.Lines, l => l.Level == LogLevel.Error).Text;
        Assert.Contains($"Catalog {_rig.BuiltIn.CatalogPath} does not match its signature", line);
        Assert.Contains("the cached catalog version 2 is used instead", line);
    }

    [Fact]
    public void A_player_that_ships_no_content_starts_with_an_empty_catalog_and_the_first_update_brings_the_hosts()
    {
        // A folder that does not exist counts as shipping no content and gives version 0 with no
        // entries, whereas a catalog that exists but is damaged is an error.
        var system = _rig.NewSystem(_rig.Server.BaseUrl, s => s with { BuiltInCatalogFolder = Path.Combine(_rig.Root, "no-built-in-content") });

        var started = _rig.Wait(system.Initialize());
        Assert.True(started.Succeeded, started.Error?.Message);
        Assert.Equal(0, system.CatalogVersion);
        Assert.Empty(_rig.Wait(system.FindLocations([ContentFixture.Label], KeyMatch.Any)).Result!);

        // The helper works through _rig.System, which NewSystem has pointed at the system made
        // above. That is why system itself reports version 2 afterwards.
        var locations = _rig.InitializeUpdateAndLocate();
        var download = _rig.Wait(system.FetchPacks(locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        Assert.Equal(2, system.CatalogVersion);
        Assert.Equal(_rig.Fixture.Read("Game.dll"), _rig.Wait(system.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
        Assert.Empty(_rig.Errors);
        // The restart can find version 2 only in the cache, as it has no built-in catalog and is
        // not refreshed.
        var restarted = _rig.NewSystem(new Uri("http://127.0.0.1:9/"), s => s with { BuiltInCatalogFolder = Path.Combine(_rig.Root, "no-built-in-content") });
        _rig.Wait(restarted.Initialize());
        Assert.Equal(2, restarted.CatalogVersion);
    }

    [Fact]
    public void A_damaged_built_in_catalog_with_nothing_cached_still_fails_the_initialisation()
    {
        // The same damage as in the test with a cached catalog, but here nothing can take its
        // place, so the version stays null.
        File.AppendAllText(_rig.BuiltIn.CatalogPath, " ");

        var started = _rig.Wait(_rig.System.Initialize());

        Assert.False(started.Succeeded);
        Assert.Contains($"Catalog {_rig.BuiltIn.CatalogPath} does not match its signature", Assert.Single(_rig.Errors).Error.Message);
        Assert.Null(_rig.System.CatalogVersion);
    }

    [Fact]
    public void A_cached_catalog_damaged_on_disk_is_not_used_and_is_removed()
    {
        _rig.InitializeUpdateAndLocate();
        var cached = Path.Combine(_rig.CacheFolder, "catalog.json");
        File.AppendAllText(cached, " ");

        var restarted = _rig.NewSystem(_rig.Server.BaseUrl);
        _rig.Wait(restarted.Initialize());

        // A damaged cached catalog costs only the update: the built-in version 1 serves, the bad
        // file goes, and no error is reported.
        Assert.Equal(1, restarted.CatalogVersion);
        Assert.False(File.Exists(cached));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void A_client_that_fetched_the_catalog_just_before_two_new_builds_still_downloads_its_packs()
    {
        var locations = _rig.InitializeUpdateAndLocate();
        var fetched = _rig.Host;
        // Read before the loop rewrites Game.dll, because the client on version 2 must still
        // receive these bytes.
        var fetchedCode = _rig.Fixture.Read("Game.dll");
        foreach (var version in new[] { 3, 4 })
        {
            // The extra byte changes the code pack's content and with it the pack's name. The pack
            // of version 2 must outlast both builds on the host, or this client would ask for a
            // file that is gone.
            _rig.Fixture.Write("Game.dll", [.. _rig.Fixture.Read("Game.dll"), (byte)version]);
            _rig.Host = _rig.Fixture.Build("host", version);
        }
        Assert.NotEqual(fetched.PackOfGroup["code"], _rig.Host.PackOfGroup["code"]);

        var download = _rig.Wait(_rig.System.FetchPacks(locations, autoRelease: false));

        Assert.True(download.Succeeded, download.Error?.Message);
        Assert.Equal(2, _rig.System.CatalogVersion);
        Assert.Equal(fetchedCode, _rig.Wait(_rig.System.LoadAsset<TextAsset>(ContentFixture.CodeKey)).Result!.Bytes);
    }
}
