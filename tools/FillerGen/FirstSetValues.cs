namespace FillerGen;

/// <summary>The values of the first set: how many methods carry each value.</summary>
public static class FirstSetValues
{
    public const int Methods = 2856;
    public const int Distinct = 518;
    public const int Median = 366;
    public const int Lowest = 75;
    public const int Highest = 750;
    public const int TwoDigitMethods = 9;
    public const int RepeatingClasses = 16;

    /// <summary>The most frequent values; every other value is carried by fewer methods than the last of these.</summary>
    public static IReadOnlyList<(int Value, int Methods)> MostFrequent { get; } = [(372, 19), (380, 18)];

    public static IReadOnlyList<(int Low, int High, int Methods)> Hundreds { get; } =
    [
        (75, 99, 9), (100, 199, 148), (200, 299, 648), (300, 399, 933),
        (400, 499, 715), (500, 599, 329), (600, 699, 69), (700, 750, 5),
    ];

    /// <summary>Draws the histogram; <paramref name="fixedUse"/> counts the values the fixed rows already spend.</summary>
    public static ValueHistogram Make(SeededRandom random, IReadOnlyDictionary<int, int> fixedUse)
    {
        // Sorted places 1428 and 1429 (1-based) must both be the median: fewer than 1428 lie below
        // it and at least 1429 lie at or below it.
        var histogram = new ValueHistogram(Median, Median + 1);
        var locked = new Dictionary<int, int> { [Lowest] = 1, [Highest] = 1 };
        foreach (var (value, methods) in MostFrequent)
            locked[value] = methods;
        histogram.Seed(locked, fixedUse);

        const int cap = 16;
        var movable = new List<(int, int, int)>();
        foreach (var (low, high, methods) in Hundreds)
        {
            // The lowest and highest values occur once; the rest of their hundred lies strictly inside.
            int from = low == Lowest ? low + 1 : low, to = high == Highest ? high - 1 : high;
            var free = Enumerable.Range(from, to - from + 1).Where(v => !locked.ContainsKey(v)).ToList();
            int present = Enumerable.Range(low, high - low + 1).Sum(v => histogram[v]);
            HistogramSearch.Fill(histogram, random, free, v => HistogramSearch.Bell(v, 365, 110), methods - present, cap);
            movable.AddRange(free.Select(v => (v, from, to)));
        }

        new HistogramSearch
        {
            Histogram = histogram,
            Random = random,
            Movable = movable,
            Floor = v => fixedUse.GetValueOrDefault(v),
            Cap = cap,
            What = "the first set",
            Score = () =>
                Math.Abs(histogram.Distinct - Distinct)
                + Math.Max(0, histogram.Below(0) - (Methods / 2 - 1))
                + Math.Max(0, Methods / 2 + 1 - histogram.Below(1)),
        }.Run(2_000_000);
        return histogram;
    }
}
