/*
 * Holds a colour as four bytes and parses it from hex text, with or without the leading '#'.
 */
using System.Globalization;

namespace Liftoff.Engine.Ui;

public readonly record struct UiColor(byte R, byte G, byte B, byte A = 255)
{
    internal static readonly UiColor White = new(255, 255, 255);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static UiColor Parse(string text)
    {
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{text}' is not a colour of the form #rrggbb or #rrggbbaa.");
        // Six digits carry no alpha, so opaque is appended: 0x466EBE becomes 0x466EBEFF.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        return new UiColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
