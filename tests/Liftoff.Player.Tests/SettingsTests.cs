/*
 * Checks how PlayerSettingsFile.Load combines a folder's player.json with the command line's
 * PlayerOverrides, and which input it refuses with a PlayerSettingsException. A test gets its
 * folder from FolderWith, which writes the JSON, or from NewFolder, which leaves it empty, then
 * loads from that path and checks the values or the message. NewFolder records the folder in
 * _folders and Dispose removes it after the test. xUnit makes a new instance for each test case,
 * so cases do not share the list.
 */
using System.Security.Cryptography;

namespace Liftoff.Player.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Keeps the TempFolder objects because the tests only receive path strings; a folder not added
    /// here would be left on the disk.
    /// </summary>
    private readonly List<TempFolder> _folders = [];

    public void Dispose() => _folders.ForEach(folder => folder.Dispose());

    [Fact]
    public void Player_json_sets_the_settings_and_the_command_line_overrides_them()
    {
        var folder = FolderWith("""{ "startScene": "FromFile", "frames": 7, "windowWidth": 640, "resourcesFolder": "Data" }""");

        // The same folder is loaded twice, so any difference comes from the overrides alone:
        // frames goes from 7 to 2, while windowWidth, which is not overridden, stays 640.
        var fromFile = PlayerSettingsFile.Load(folder, new PlayerOverrides());
        var overridden = PlayerSettingsFile.Load(folder, new PlayerOverrides(Headless: true, Frames: 2, Scene: "FromOption"));

        // "Data" is relative in the JSON and must come back joined to the player folder, not to
        // the working directory of the test run.
        Assert.Equal(("FromFile", 7, false, 640, Path.Combine(folder, "Data")),
            (fromFile.StartScene, fromFile.Frames, fromFile.Headless, fromFile.WindowWidth, fromFile.ResourcesFolder));
        Assert.Equal(("FromOption", 2, true, 640), (overridden.StartScene, overridden.Frames, overridden.Headless, overridden.WindowWidth));
    }

    [Fact]
    public void Without_player_json_the_command_line_still_applies_and_folders_resolve_against_the_player_folder()
    {
        var folder = NewFolder();

        var settings = PlayerSettingsFile.Load(folder, new PlayerOverrides(Scene: "Demo", Frames: 4));

        Assert.Equal(("Demo", 4, false), (settings.StartScene, settings.Frames, settings.Headless));
        Assert.Equal(Path.Combine(folder, "Resources"), settings.ResourcesFolder);
        Assert.Equal(Path.Combine(folder, "Fonts", "LiftoffSans.ttf"), settings.FontFile);
    }

    /// <summary>
    /// Each row pairs a player.json with text the message must contain. The first is cut off, so
    /// there is no key to blame and "not valid" is expected. Misspelt keys such as "startScen" must
    /// be refused, not ignored. In the retry delay row each value is fine alone, but a base of 2
    /// seconds exceeds the maximum of 1 second, and the maximum is the key named.
    /// </summary>
    [Theory]
    [InlineData("""{ "startScene": """, "not valid")]
    [InlineData("""{ "startScen": "Typo" }""", "startScen")]
    [InlineData("""{ "frames": "three" }""", "frames")]
    [InlineData("""{ "maxConcurrentDownloads": 0 }""", "maxConcurrentDownloads")]
    [InlineData("""{ "windowWidth": 0 }""", "windowWidth")]
    [InlineData("""{ "embeddedServerBytesPerSecond": -1 }""", "embeddedServerBytesPerSecond")]
    [InlineData("""{ "contentTransfer": { "stallTimeout": "00:00:00" } }""", "contentTransfer.stallTimeout")]
    [InlineData("""{ "contentTransfer": { "retryCount": -1 } }""", "contentTransfer.retryCount")]
    [InlineData("""{ "contentTransfer": { "operationDeadline": "soon" } }""", "contentTransfer.operationDeadline")]
    [InlineData("""{ "contentTransfer": { "retryBaseDelay": "00:00:02", "maxRetryDelay": "00:00:01" } }""", "contentTransfer.maxRetryDelay")]
    [InlineData("""{ "contentTransfer": { "retries": 3 } }""", "retries")]
    public void A_malformed_player_json_is_refused_naming_the_file(string content, string named)
    {
        var folder = FolderWith(content);

        var error = Assert.Throws<PlayerSettingsException>(() => PlayerSettingsFile.Load(folder, new PlayerOverrides()));

        Assert.Contains(Path.Combine(folder, "player.json"), error.Message);
        Assert.Contains(named, error.Message);
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("base64 of garbage")]
    [InlineData("an RSA key")]
    [InlineData("a P-384 key")]
    [InlineData("a secp256k1 key")]
    public void A_catalog_public_key_that_is_not_a_P256_key_is_refused_at_start_naming_the_setting(string what)
    {
        // In a $$ raw string single braces are plain JSON and only the doubled ones insert a
        // value.
        var folder = FolderWith($$"""{ "catalogPublicKey": "{{PublicKey(what)}}" }""");

        var error = Assert.Throws<PlayerSettingsException>(() => PlayerSettingsFile.Load(folder, new PlayerOverrides()));

        Assert.Contains(Path.Combine(folder, "player.json"), error.Message);
        Assert.Contains("catalogPublicKey", error.Message);
        // The message has to stay on one line, whichever kind of bad key caused it.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_P256_catalog_public_key_is_taken()
    {
        // Kept in a variable because PublicKey generates a new key on each call, so a second call
        // would not match.
        var key = PublicKey("a P-256 key");

        var settings = PlayerSettingsFile.Load(FolderWith($$"""{ "catalogPublicKey": "{{key}}" }"""), new PlayerOverrides());

        Assert.Equal(key, settings.CatalogPublicKey);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a description and the key is
    /// made here at run time. The secp256k1 key matters because that curve is also 256 bits wide: a
    /// check of the key size alone would accept it.
    /// </summary>
    private static string PublicKey(string what) => what switch
    {
        "not base64" => "this is not base64!",
        "base64 of garbage" => Convert.ToBase64String("garbage, not a key"u8),
        "an RSA key" => Convert.ToBase64String(RSA.Create(2048).ExportSubjectPublicKeyInfo()),
        "a P-384 key" => Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP384).ExportSubjectPublicKeyInfo()),
        "a secp256k1 key" => Convert.ToBase64String(ECDsa.Create(ECCurve.CreateFromFriendlyName("secp256k1")).ExportSubjectPublicKeyInfo()),
        "a P-256 key" => Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP256).ExportSubjectPublicKeyInfo()),
        _ => throw new ArgumentOutOfRangeException(nameof(what), what, "no such key"),
    };

    [Fact]
    public void The_content_transfer_policy_keys_in_player_json_are_optional_and_read_into_one_policy()
    {
        var folder = FolderWith("""{ "contentTransfer": { "retryCount": 7, "operationDeadline": "00:01:30" } }""");

        var settings = PlayerSettingsFile.Load(folder, new PlayerOverrides());

        // Comparing whole policies also checks that keys left out of the JSON keep their defaults.
        // "00:01:30" is read as 90 seconds.
        Assert.Equal(new Liftoff.Content.TransferPolicy { RetryCount = 7, OperationDeadline = TimeSpan.FromSeconds(90) }, settings.ContentTransfer);
        Assert.Equal(new Liftoff.Content.TransferPolicy(), PlayerSettingsFile.Load(FolderWith("{}"), new PlayerOverrides()).ContentTransfer);
    }

    [Fact]
    public void A_screenshot_without_a_window_is_refused()
    {
        // The file is an empty object, so the refusal can only come from the two overrides
        // together, and the message names the option instead of a JSON key.
        var error = Assert.Throws<PlayerSettingsException>(() =>
            PlayerSettingsFile.Load(FolderWith("{}"), new PlayerOverrides(Headless: true, Screenshot: "shot.png")));

        Assert.Contains("--screenshot", error.Message);
    }

    private string NewFolder()
    {
        var folder = new TempFolder("liftoff-settings-");
        _folders.Add(folder);
        return folder.Path;
    }

    private string FolderWith(string playerJson)
    {
        var folder = NewFolder();
        File.WriteAllText(Path.Combine(folder, "player.json"), playerJson);
        return folder;
    }
}
