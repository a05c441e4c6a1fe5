namespace FillerGen;

/// <summary>
/// The values of the second set: how many methods carry each value.
/// The data is shaped so the common definitions agree: sorted places 541 to 544 all hold the lower
/// quartile and 1626 to 1629 the upper one, so the inclusive (n-1)p+1 and exclusive (n+1)p
/// interpolations and both Tukey hinges (halves with and without the median) all give 286 and 453;
/// the sum keeps the mean within 370.8 ± 0.015, and the population deviation is held in
/// [114.675, 114.71], which puts the sample deviation (× √(n/(n-1))) in [114.701, 114.737]: both 114.7.
/// </summary>
public static class SecondSetValues
{
    public const int Methods = 2169;
    public const int Distinct = 488;
    public const int Singles = 88;
    public const int Median = 360;
    public const int LowerQuartile = 286;
    public const int UpperQuartile = 453;
    public const double Mean = 370.8;
    public const double StandardDeviation = 114.7;
    public const int BandLow = 225, BandHigh = 524, BandMethods = 1740;
    public const int RepeatingClasses = 11;
    /// <summary>Every value not among the most frequent is carried by at most this many methods.</summary>
    public const int OthersAtMost = 12;

    public static IReadOnlyList<int> BelowHundred { get; } = [62, 79, 91, 96];
    public static IReadOnlyList<int> SevenHundredsAndUp { get; } = [702, 710, 715, 746, 769];

    public static IReadOnlyList<(int Value, int Methods)> MostFrequent { get; } =
        [(415, 17), (332, 16), (336, 13), (349, 13), (456, 13)];

    public static ValueHistogram Make(SeededRandom random, IReadOnlyDictionary<int, int> fixedUse)
    {
        var histogram = new ValueHistogram(
            LowerQuartile, LowerQuartile + 1, Median, Median + 1, UpperQuartile, UpperQuartile + 1, BandLow, BandHigh + 1);
        var locked = BelowHundred.Concat(SevenHundredsAndUp).ToDictionary(v => v, _ => 1);
        foreach (var (value, methods) in MostFrequent)
            locked[value] = methods;
        histogram.Seed(locked, fixedUse);

        var free = Enumerable.Range(100, 600).Where(v => !locked.ContainsKey(v)).ToList();
        HistogramSearch.Fill(histogram, random, free, v => HistogramSearch.Bell(v, 371, 118),
            Methods - histogram.Total, OthersAtMost);

        long targetSum = (long)Math.Round(Mean * Methods);
        new HistogramSearch
        {
            Histogram = histogram,
            Random = random,
            Movable = free.Select(v => (v, 100, 699)).ToList(),
            Floor = v => fixedUse.GetValueOrDefault(v),
            Cap = OthersAtMost,
            What = "the second set",
            Score = () =>
            {
                var h = histogram;
                double score = Math.Abs(h.Distinct - Distinct) + Math.Abs(h.Singles - Singles)
                    + Math.Abs(h.Below(7) - h.Below(6) - BandMethods)
                    + Math.Max(0, h.Below(0) - 540) + Math.Max(0, 544 - h.Below(1))
                    + Math.Max(0, h.Below(2) - 1084) + Math.Max(0, 1085 - h.Below(3))
                    + Math.Max(0, h.Below(4) - 1625) + Math.Max(0, 1629 - h.Below(5));
                score += Math.Max(0, Math.Abs(h.Sum - targetSum) - 30) / 25.0;
                double sigma = Math.Sqrt(h.ScaledVariance) / h.Total;
                score += (Math.Max(0, 114.675 - sigma) + Math.Max(0, sigma - 114.71)) * 20;
                return score;
            },
        }.Run(4_000_000);
        return histogram;
    }
}
