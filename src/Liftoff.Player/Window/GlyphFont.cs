using System.Text;
using Liftoff.Engine.Logging;
using Raylib_cs;

namespace Liftoff.Player.Window;

/// <summary>
/// The player's font as raylib atlases, one per pixel size. raylib rasterises only the
/// characters it is given, so the atlases hold printable ASCII plus every character that has
/// been on screen, and are rebuilt when a text brings a new one. A character the font file has
/// no glyph for is reported once and left to raylib's '?'. Needs the window's GL context.
/// </summary>
internal sealed class GlyphFont : IDisposable
{
    private readonly string _path;
    private readonly HashSet<int> _available;
    private readonly HashSet<int> _reportedMissing = [];
    private readonly SortedSet<int> _codepoints = [];
    private readonly Dictionary<int, Font> _atlases = [];
    private readonly HashSet<int> _failedSizes = [];

    private static readonly string PrintableAscii = string.Concat(Enumerable.Range(32, 95).Select(c => (char)c));

    public GlyphFont(string path)
    {
        _path = path;
        try
        {
            _available = FontCharacterMap.Read(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Font file {path} cannot be used ({ex.Message}); text is drawn with raylib's built-in font, which has no Chinese characters.");
            _available = [];
        }
        Cover([PrintableAscii]);
    }

    /// <summary>Makes sure the atlases hold every character of the texts.</summary>
    public void Cover(IEnumerable<string> texts)
    {
        var added = false;
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
            {
                if (Rune.IsControl(rune) || _codepoints.Contains(rune.Value)) continue;
                if (_available.Contains(rune.Value)) added |= _codepoints.Add(rune.Value);
                else if (_available.Count > 0 && _reportedMissing.Add(rune.Value))
                    Log.Error($"Font file {_path} has no glyph for '{rune}' (U+{rune.Value:X4}); it is drawn as '?'.");
            }
        if (added) UnloadAtlases();
    }

    /// <summary>The atlas for a pixel size, loaded on first use.</summary>
    public Font At(float size)
    {
        var pixels = PixelSize(size);
        if (_available.Count == 0) return Raylib.GetFontDefault();
        if (_atlases.TryGetValue(pixels, out var font)) return font;
        var codepoints = _codepoints.ToArray();
        font = Raylib.LoadFontEx(_path, pixels, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font))
        {
            if (_failedSizes.Add(pixels))
                Log.Error($"Font file {_path} could not be loaded at {pixels} px; text falls back to raylib's built-in font.");
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _atlases[pixels] = font;
        return font;
    }

    /// <summary>Text is drawn at whole pixel sizes, each with an atlas of its own, so glyphs stay sharp.</summary>
    public static int PixelSize(float size) => Math.Clamp((int)MathF.Round(size), 6, 200);

    public void Dispose() => UnloadAtlases();

    private void UnloadAtlases()
    {
        foreach (var font in _atlases.Values) Raylib.UnloadFont(font);
        _atlases.Clear();
    }
}
