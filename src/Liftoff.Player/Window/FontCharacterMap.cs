using System.Buffers.Binary;

namespace Liftoff.Player.Window;

/// <summary>
/// The characters a TrueType or OpenType font has glyphs for, read from its cmap table
/// (formats 4 and 12). raylib rasterises whatever it is asked for, and a character the font
/// lacks comes out as a glyph with garbage metrics, so the player asks only for these.
/// </summary>
internal static class FontCharacterMap
{
    public static HashSet<int> Read(string path) => Read(File.ReadAllBytes(path), path);

    public static HashSet<int> Read(ReadOnlySpan<byte> font, string source)
    {
        try
        {
            var characters = new HashSet<int>();
            var cmap = FindTable(font, "cmap") ?? throw new InvalidDataException($"Font {source} has no cmap table.");
            var table = font[cmap..];
            int subtables = U16(table, 2);
            for (var i = 0; i < subtables; i++)
            {
                var record = table[(4 + i * 8)..];
                int platform = U16(record, 0), encoding = U16(record, 2);
                var isUnicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                if (!isUnicode) continue;
                var subtable = table[(int)U32(record, 4)..];
                switch (U16(subtable, 0))
                {
                    case 4: ReadFormat4(subtable, characters); break;
                    case 12: ReadFormat12(subtable, characters); break;
                }
            }
            return characters;
        }
        catch (ArgumentOutOfRangeException ex)
        {
            throw new InvalidDataException($"Font {source} has a truncated or malformed cmap table.", ex);
        }
    }

    private static int? FindTable(ReadOnlySpan<byte> font, string tag)
    {
        int tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = font[(12 + i * 16)..];
            if (record[0] == tag[0] && record[1] == tag[1] && record[2] == tag[2] && record[3] == tag[3])
                return (int)U32(record, 8);
        }
        return null;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> table, HashSet<int> characters)
    {
        var segments = U16(table, 6) / 2;
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(table, ends + s * 2), start = U16(table, starts + s * 2);
            var delta = (short)U16(table, deltas + s * 2);
            var rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(table, rangeOffsetAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    glyph = U16(table, rangeOffsetAt + rangeOffset + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) characters.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> table, HashSet<int> characters)
    {
        var groups = U32(table, 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table[(16 + (int)g * 12)..];
            uint start = U32(group, 0), end = U32(group, 4), firstGlyph = U32(group, 8);
            for (var c = start; c <= end && c <= 0x10FFFF; c++)
                if (firstGlyph + (c - start) != 0) characters.Add((int)c);
        }
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
