namespace FillerGen;

/// <summary>The few statistics the family is described by, each in its common definitions.</summary>
public static class Statistics
{
    public static double Median(IReadOnlyList<int> sorted)
    {
        int n = sorted.Count;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2.0;
    }

    /// <summary>
    /// The quartile <paramref name="p"/> (0.25 or 0.75) under four common definitions: inclusive
    /// interpolation at (n-1)p+1, exclusive interpolation at (n+1)p, and the medians of the halves
    /// without and with the median (for odd n).
    /// </summary>
    public static IReadOnlyList<(string Definition, double Value)> Quartiles(IReadOnlyList<int> sorted, double p)
    {
        int n = sorted.Count;
        bool lower = p < 0.5;
        int half = n / 2;
        var without = lower ? sorted.Take(half).ToList() : sorted.Skip(n - half).ToList();
        var with = lower ? sorted.Take(n - half).ToList() : sorted.Skip(half).ToList();
        return
        [
            ("inclusive", Interpolate(sorted, (n - 1) * p)),
            ("exclusive", Interpolate(sorted, (n + 1) * p - 1)),
            ("halves without the median", Median(without)),
            ("halves with the median", Median(with)),
        ];
    }

    public static double Mean(IReadOnlyList<int> values) => values.Sum(v => (long)v) / (double)values.Count;

    public static double PopulationDeviation(IReadOnlyList<int> values) => Math.Sqrt(SquaredDistance(values) / values.Count);

    public static double SampleDeviation(IReadOnlyList<int> values) => Math.Sqrt(SquaredDistance(values) / (values.Count - 1));

    /// <summary>Spearman's rank correlation, ties taking their mean rank.</summary>
    public static double RankCorrelation(IReadOnlyList<double> x, IReadOnlyList<double> y)
    {
        var rx = Ranks(x);
        var ry = Ranks(y);
        double mx = rx.Average(), my = ry.Average(), sxy = 0, sxx = 0, syy = 0;
        for (int i = 0; i < rx.Length; i++)
        {
            sxy += (rx[i] - mx) * (ry[i] - my);
            sxx += (rx[i] - mx) * (rx[i] - mx);
            syy += (ry[i] - my) * (ry[i] - my);
        }
        return sxy / Math.Sqrt(sxx * syy);
    }

    public static double Round1(double value) => Math.Round(value, 1, MidpointRounding.AwayFromZero);

    private static double SquaredDistance(IReadOnlyList<int> values)
    {
        double mean = Mean(values);
        return values.Sum(v => (v - mean) * (v - mean));
    }

    private static double Interpolate(IReadOnlyList<int> sorted, double h)
    {
        h = Math.Clamp(h, 0, sorted.Count - 1);
        int low = (int)Math.Floor(h);
        int high = Math.Min(low + 1, sorted.Count - 1);
        return sorted[low] + (h - low) * (sorted[high] - sorted[low]);
    }

    private static double[] Ranks(IReadOnlyList<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (int i = 0; i < order.Length;)
        {
            int j = i;
            while (j + 1 < order.Length && values[order[j + 1]] == values[order[i]])
                j++;
            for (int t = i; t <= j; t++)
                ranks[order[t]] = (i + j) / 2.0;
            i = j + 1;
        }
        return ranks;
    }
}
