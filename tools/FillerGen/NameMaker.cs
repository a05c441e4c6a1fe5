namespace FillerGen;

/// <summary>
/// Draws the class and method names. Names are "Class"/"Method" plus eight upper-case hex digits,
/// so ordinal name order is the numeric order of the digits.
/// </summary>
public static class NameMaker
{
    public static string ClassName(uint digits) => "Class" + digits.ToString("X8");

    public static string MethodName(uint digits) => "Method" + digits.ToString("X8");

    public static uint Digits(string name) =>
        uint.Parse(name.AsSpan(name.Length - 8), System.Globalization.NumberStyles.HexNumber);

    /// <summary>
    /// All 1000 class names: each name-order run of one set is filled between its fixed first and
    /// last name, keeping the fixed names that fall inside it.
    /// </summary>
    public static List<string> ClassNames(SeededRandom random)
    {
        (string First, string Last, int Count)[] runs =
        [
            ("Class001092F7", "Class1B939972", 104),
            ("Class1BA85D78", "Class83AF7A11", 409),
            ("Class843FFFD7", "ClassF84D669A", 467),
            ("ClassF8F1CE32", "ClassFFEDE12D", 20),
        ];
        var fixedDigits = FixedRows.Classes.Select(c => Digits(c.Name)).ToList();
        var all = new List<string>();
        foreach (var (first, last, count) in runs)
        {
            uint low = Digits(first), high = Digits(last);
            var run = new SortedSet<uint>(fixedDigits.Where(d => d >= low && d <= high));
            while (run.Count < count)
            {
                uint d = low + 1 + (uint)(random.NextUInt64() % (high - low - 1));
                run.Add(d);
            }
            all.AddRange(run.Select(ClassName));
        }
        return all;
    }

    /// <summary>Fresh method digits, distinct from every name drawn so far (class or method).</summary>
    public static string NewMethodName(SeededRandom random, HashSet<uint> taken)
    {
        while (true)
        {
            uint d = random.NextUInt32();
            if (taken.Add(d))
                return MethodName(d);
        }
    }
}
