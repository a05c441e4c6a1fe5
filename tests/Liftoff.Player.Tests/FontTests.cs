/*
 * Compares the characters used in on-screen texts with the code points the shipped font file maps,
 * so that a text the font cannot draw fails here. The texts come from inline rows and from the
 * built-in scene files, and Missing reduces them to the characters the font lacks.
 */
using System.Text;
using System.Text.Json;
using Liftoff.Player.Window;

namespace Liftoff.Player.Tests;

public sealed class FontTests
{
    private static readonly HashSet<int> Shipped = FontCharacterMap.Read(DemoScene.Settings().FontFile);

    /// <summary>Texts the launcher puts on screen beside those of its scenes.</summary>
    [Theory]
    [InlineData("有{0}bytes大小的资源需要下载，确认开始下载么？")]
    [InlineData("重试 同意下载 拒绝下载 全部下载完成")]
    [InlineData("512/2048(25%) ABCXYZ abcxyz 0123456789 .,:;!?'\"()[]{}<>-_=+*/\\|@#$%^&~`")]
    public void The_shipped_font_has_a_glyph_for_every_character_of_the_launcher_texts(string text) =>
        Assert.Empty(Missing(text));

    [Fact]
    public void The_shipped_font_has_a_glyph_for_every_character_of_every_built_in_scene()
    {
        var scenes = Directory.GetFiles(Path.Combine(DemoScene.Settings().ResourcesFolder, "Scenes"), "*.json");
        var texts = scenes.SelectMany(path => Texts(JsonDocument.Parse(File.ReadAllBytes(path)).RootElement)).ToList();

        // Proves that the search found real scene texts; with an empty list the next assert would
        // pass without checking anything.
        Assert.Contains("你好，世界！", texts);
        Assert.Empty(Missing(string.Concat(texts)));
    }

    [Fact]
    public void The_character_map_tells_characters_the_font_lacks() =>
        Assert.Equal("가" + "😀", Missing("A你가😀"));

    /// <summary>
    /// Goes by runes, not chars, so a surrogate pair such as 😀 counts as one character. Control
    /// characters such as line breaks need no glyph and are skipped.
    /// </summary>
    private static string Missing(string text) =>
        string.Concat(text.EnumerateRunes().Where(r => !Rune.IsControl(r) && !Shipped.Contains(r.Value)).Distinct());

    /// <summary>
    /// Collects string values of properties named "text" at any depth; other strings are ignored.
    /// </summary>
    private static IEnumerable<string> Texts(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(p =>
            p.Name == "text" && p.Value.ValueKind == JsonValueKind.String ? [p.Value.GetString()!] : Texts(p.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Texts),
        _ => [],
    };
}
