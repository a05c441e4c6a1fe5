using System.Globalization;
using System.Text;

namespace Liftoff.Content.Format;

/// <summary>
/// Names that come from a catalog (keys, kinds, labels, pack names) as they may appear in an
/// error or a log line: a signed catalog can still carry a newline or an escape sequence, and
/// one of those must not start a log line of its own or drive the terminal.
/// </summary>
public static class SafeText
{
    /// <summary>The text with control characters and line separators written as escapes (\n, \u001b).</summary>
    public static string Show(string? text)
    {
        if (text is null) return "";
        if (!text.Any(NeedsEscape)) return text;
        var shown = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            shown.Append(c switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when NeedsEscape(c) => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}"),
                _ => c.ToString(),
            });
        }
        return shown.ToString();
    }

    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
