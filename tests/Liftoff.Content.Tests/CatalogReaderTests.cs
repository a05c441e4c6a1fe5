/*
 * Feeds signed bytes to the catalog reader and checks what it accepts and how it words a refusal.
 * The Read helpers sign whatever they are given, so those tests get past the signature and
 * exercise the parsing and the rules on packs and entries; the last test goes round the helpers to
 * pair a signature with different bytes. For well-formed input the JSON serializer serves as the
 * reference: it writes the catalog or reads the same text, and the reader's result has to agree
 * with it.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text;
using Liftoff.Content.Build;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Format;

namespace Liftoff.Content.Tests;

public sealed class CatalogReaderTests : IDisposable
{
    /// <summary>
    /// Has the 64 hex digits of a SHA-256 hash. The tests list packs without creating them, so it
    /// need not match any content.
    /// </summary>
    private const string Sha = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";
    /// <summary>
    /// Only names the catalog in error messages here; the bytes are passed in directly.
    /// </summary>
    private const string Source = "/cache/catalog.json";

    /// <summary>
    /// Generated once for the class, while the imported public key below is made and disposed for
    /// each test case.
    /// </summary>
    private static readonly ContentKeyPair Keys = ContentKeys.Generate();
    private readonly ECDsa _key = CatalogSignature.ImportPublicKey(Keys.PublicKeyBase64);

    public void Dispose() => _key.Dispose();

    /// <summary>
    /// Signs the exact bytes it passes on, so a refusal comes from their content and not from the
    /// signature.
    /// </summary>
    private Catalog Read(byte[] bytes) => Catalog.Read(bytes, CatalogSignature.Sign(bytes, Keys.PrivateKeyPem), _key, Source);

    private Catalog Read(string json) => Read(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Covers quotes, markup characters, a control character, a line separator, an emoji that takes
    /// two UTF-16 units, and text outside ASCII, which a reader working on raw bytes has to
    /// unescape and decode correctly.
    /// </summary>
    private static readonly string[] TrickyKeys =
        ["场景/关卡一", "quote \" and <tags> & 'apostrophes'", "emoji 😀 beyond the BMP", "tab\there", "line\u2028separator", "plain.txt", "é"];

    /// <summary>
    /// Varies the entries by index. Entry 0 is text in a.zip and depends on 包.zip; entry 1 has a
    /// custom kind, sits in 包.zip and has no dependency; entry 3 depends on the pack it is in. Odd
    /// entries carry the label "odd" twice.
    /// </summary>
    private static CatalogDocument TrickyDocument() => new(
        7,
        [new CatalogPack("a.zip", 10, Sha, PackPlacement.Remote), new CatalogPack("包.zip", 20, Sha, PackPlacement.Local)],
        [.. TrickyKeys.Select((key, i) => new CatalogEntry(key, i % 2 == 0 ? EntryKinds.Text : "custom kind", i % 2 == 0 ? "a.zip" : "包.zip",
            i % 3 == 0 ? ["包.zip"] : [], i % 2 == 0 ? ["even", "标签"] : ["odd", "标签", "odd"]))]);

    [Fact]
    public void A_catalog_written_by_the_serializer_reads_back_entry_for_entry_with_escapes_and_text_beyond_ascii()
    {
        var document = TrickyDocument();

        var catalog = Read(JsonSerializer.SerializeToUtf8Bytes(document, CatalogJson.Default.CatalogDocument));

        Assert.Equal(7, catalog.Version);
        // Sorted by file name because the order of the catalog's own list is not under test; the
        // document already lists its packs in ordinal order.
        Assert.Equal(document.Packs, catalog.Packs.OrderBy(p => p.File, StringComparer.Ordinal));
        foreach (var expected in document.Entries)
        {
            Assert.True(catalog.TryFindEntry(expected.Key, out var entry, out var location), expected.Key);
            Assert.Equal((expected.Key, expected.Kind, expected.Pack), (entry.Key, entry.Kind, entry.Pack));
            Assert.Equal(expected.Dependencies, entry.Dependencies);
            Assert.Equal(expected.Labels, entry.Labels);
            Assert.Equal(new ResourceLocation(expected.Key, expected.Kind, expected.Pack, expected.Dependencies), location);
        }
        foreach (var label in new[] { "even", "odd", "标签" })
        {
            // A key is expected once for each time its entry has the label, in document order.
            // "odd" is therefore expected to give six results for the entries 1, 3 and 5, two for
            // each.
            var expected = document.Entries.SelectMany(e => e.Labels.Where(l => l == label).Select(_ => e.Key));
            Assert.Equal(expected, catalog.Match(label).Select(l => l.Key));
        }
        Assert.False(catalog.TryFindEntry("missing", out _, out _));
        // The start of an existing key must not match, and labels are compared with case, so
        // "Even" finds nothing.
        Assert.False(catalog.TryFindEntry("场景", out _, out _));
        Assert.Empty(catalog.Match("Even"));
    }

    [Fact]
    public void Properties_in_any_order_unknown_properties_and_packs_after_the_entries_read_as_the_serializer_reads_them()
    {
        // Differs from the serializer's output in three ways: the entries come before the packs
        // they name, properties are shuffled, and unknown ones appear, one of them nested so that
        // the reader has to skip a whole subtree.
        var json = $$"""
            {
              "comment": { "nested": [1, {"deep": null}] },
              "entries": [ { "labels": ["l"], "extra": true, "dependencies": ["b.zip"], "pack": "a.zip", "kind": "scene", "key": "k" } ],
              "packs": [ { "placement": "local", "sha256": "{{Sha}}", "size": 3, "file": "a.zip", "more": "x" },
                         { "file": "b.zip", "size": 4, "sha256": "{{Sha}}", "placement": "remote" } ],
              "version": 3
            }
            """;
        var expected = JsonSerializer.Deserialize(json, CatalogJson.Default.CatalogDocument)!;

        var catalog = Read(json);

        Assert.Equal(expected.Version, catalog.Version);
        Assert.Equal(expected.Packs, catalog.Packs);
        Assert.True(catalog.TryFindEntry("k", out var entry, out _));
        Assert.Equal((expected.Entries[0].Kind, expected.Entries[0].Pack), (entry.Kind, entry.Pack));
        Assert.Equal(expected.Entries[0].Dependencies, entry.Dependencies);
        Assert.Equal(["k"], catalog.Match("l").Select(l => l.Key));
    }

    [Fact]
    public void Packs_after_the_entries_are_still_checked_against_the_entries()
    {
        // When the entry is read no pack is known yet, so the check on its pack name can only be
        // made once both lists are in.
        var error = Assert.Throws<ContentException>(() => Read($$"""
            {"version": 1, "entries": [{"key": "k", "kind": "text", "pack": "gone.zip", "dependencies": [], "labels": []}],
             "packs": [{"file": "a.zip", "size": 1, "sha256": "{{Sha}}", "placement": "remote"}]}
            """));

        Assert.Contains("entry 'k' names pack 'gone.zip', which the catalog does not list", error.Message);
    }

    /// <summary>
    /// Each case pairs a damaged catalog with a part of the expected message. "is malformed (" is
    /// expected where the JSON itself is broken, while the other texts belong to JSON that parses
    /// but breaks a rule of the catalog.
    /// </summary>
    public static TheoryData<string, string> MalformedCatalogs()
    {
        const string pack = $$"""{"file": "a.zip", "size": 1, "sha256": "{{Sha}}", "placement": "remote"}""";
        const string entry = """{"key": "k", "kind": "text", "pack": "a.zip", "dependencies": [], "labels": ["l"]}""";
        // The defaults make a valid catalog, so a case replaces one piece and leaves the rest
        // correct. The version is text, which lets a case pass a quoted number, a fraction or even
        // a second version property.
        string Catalog(string packs = pack, string entries = entry, string version = "1") => $$"""{"version": {{version}}, "packs": [{{packs}}], "entries": [{{entries}}]}""";
        var whole = Catalog();
        // The Replace calls must match the constants above to the space: one that finds nothing
        // leaves the catalog valid, and its case then fails because nothing is thrown. The two
        // spellings of é, one plain and one as a JSON escape, are the same key once decoded, so
        // duplicates have to be found on decoded text.
        return new TheoryData<string, string>
        {
            { whole[..1], "is malformed (" },
            { whole[..(whole.Length / 3)], "is malformed (" },
            { whole[..(whole.Length * 2 / 3)], "is malformed (" },
            { whole[..^1], "is malformed (" },
            { whole + " {}", "is malformed (" },
            { whole.Replace("\"kind\": \"text\"", "\"kind\": text"), "is malformed (" },
            { whole.Replace("\"labels\": [\"l\"]", "\"labels\": [\"l\",]"), "is malformed (" },
            { "", "is malformed (" },
            { "null", "is malformed: it is empty" },
            { "[]", "is malformed: it is not a JSON object" },
            { """{"packs": [], "entries": []}""", "is malformed: it has no version" },
            { """{"version": 1, "entries": []}""", "is malformed: it has no pack list" },
            { """{"version": 1, "packs": []}""", "is malformed: it has no entry list" },
            { Catalog(version: "\"1\""), "the catalog's version is not a whole number" },
            { Catalog(version: "1.5"), "the catalog's version is not a whole number" },
            { Catalog(packs: "1"), "its pack list holds an item that is not an object" },
            { Catalog(packs: pack.Replace("\"size\": 1", "\"size\": \"1\"")), "a pack's size is not a whole number" },
            { Catalog(packs: pack.Replace("\"remote\"", "\"elsewhere\"")), "a pack's placement is neither" },
            { Catalog(packs: pack.Replace(", \"placement\": \"remote\"", "")), "pack 'a.zip' lacks one of file, size, sha256 and placement" },
            { Catalog(packs: pack + ", " + pack), "pack 'a.zip' is listed twice" },
            { Catalog(packs: pack.Replace("\"size\": 1", "\"size\": 1, \"size\": 2")), "a pack has the property 'size' twice" },
            { Catalog(entries: "5"), "its entry list holds an item that is not an object" },
            { Catalog(entries: entry.Replace("\"key\": \"k\", ", "")), "an entry has no key or no kind" },
            { Catalog(entries: entry.Replace("\"kind\": \"text\"", "\"kind\": \"\"")), "an entry has no key or no kind" },
            { Catalog(entries: entry.Replace(", \"labels\": [\"l\"]", "")), "entry 'k' lacks one of key, kind, pack, dependencies and labels" },
            { Catalog(entries: entry.Replace("[\"l\"]", "\"l\"")), "an entry's labels are not a list" },
            { Catalog(entries: entry.Replace("\"dependencies\": []", "\"dependencies\": [3]")), "an entry's dependency is not a string" },
            { Catalog(entries: entry.Replace("\"key\": \"k\"", "\"key\": \"k\", \"key\": \"j\"")), "an entry has the property 'key' twice" },
            { Catalog(version: "1, \"version\": 2"), "the catalog has the property 'version' twice" },
            { Catalog(entries: entry + ", " + entry), "key 'k' is listed twice" },
            { Catalog(entries: entry.Replace("\"k\"", "\"é\"") + ", " + entry.Replace("\"k\"", "\"\\u00e9\"")), "key 'é' is listed twice" },
            { Catalog(entries: entry + ", null"), "its entry list holds a null item" },
            { Catalog(packs: pack + ", null"), "its pack list holds a null item" },
            { Catalog(entries: entry.Replace("[\"l\"]", "[\"l\", null]")), "entry 'k' has a null label" },
            { Catalog(entries: entry.Replace("\"dependencies\": []", "\"dependencies\": [null]")), "entry 'k' has a null dependency" },
        };
    }

    [Theory]
    [MemberData(nameof(MalformedCatalogs))]
    public void A_malformed_catalog_is_refused_naming_it_and_what_is_wrong(string json, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Read(json));

        // Start and end are checked apart from the reason, so each refusal has to name its source
        // and say that the catalog was not taken.
        Assert.StartsWith($"Catalog {Source} ", error.Message);
        Assert.Contains(expected, error.Message);
        Assert.EndsWith("it was refused.", error.Message);
    }

    [Fact]
    public void A_key_that_is_not_utf8_text_is_refused()
    {
        var bytes = Encoding.UTF8.GetBytes($$"""{"version": 1, "packs": [{"file": "a.zip", "size": 1, "sha256": "{{Sha}}", "placement": "remote"}], "entries": [{"key": "kXX", "kind": "text", "pack": "a.zip", "dependencies": [], "labels": []}]}""");
        // The two letters hold the place of two bytes, and appear nowhere earlier in the text.
        // They are swapped after encoding because 0xFF and 0xFE cannot occur in UTF-8, so no
        // string would encode to them.
        var at = bytes.AsSpan().IndexOf("XX"u8);
        bytes[at] = 0xFF;
        bytes[at + 1] = 0xFE;

        Assert.Contains("is malformed", Assert.Throws<ContentException>(() => Read(bytes)).Message);
    }

    [Theory]
    [InlineData("a space added at the end")]
    [InlineData("the same document written again without indentation")]
    public void Bytes_that_differ_from_the_signed_ones_are_refused_even_when_they_mean_the_same(string how)
    {
        var signed = JsonSerializer.SerializeToUtf8Bytes(TrickyDocument(), CatalogJson.Default.CatalogDocument);
        var signature = CatalogSignature.Sign(signed, Keys.PrivateKeyPem);
        // The case text selects the change: one that starts with "a space" appends a space, and
        // any other text writes the document again through the serializer.
        var served = how.StartsWith("a space", StringComparison.Ordinal)
            ? [.. signed, (byte)' ']
            : Encoding.UTF8.GetBytes(JsonSerializer.Serialize(JsonDocument.Parse(signed).RootElement, new JsonSerializerOptions { WriteIndented = false }));
        // If the rewritten document came out byte for byte the same, the refusal below would have
        // nothing to test.
        Assert.NotEqual(signed, served);

        // Calls the reader directly, as the helper would sign the changed bytes afresh and they
        // would pass.
        var error = Assert.Throws<ContentException>(() => Catalog.Read(served, signature, _key, Source));

        // The whole message is compared, which shows that the signature was the reason given and
        // not a parsing error.
        Assert.Equal($"Catalog {Source} does not match its signature; it was refused.", error.Message);
    }
}
