namespace FillerGen;

/// <summary>
/// A local search over a value histogram: move one method's value to another value, keep the move
/// when the score does not get worse (and now and then when it does, while the search is young),
/// until the score is zero. Scores are built so that zero means every target holds.
/// </summary>
public sealed class HistogramSearch
{
    public required ValueHistogram Histogram { get; init; }
    public required SeededRandom Random { get; init; }
    /// <summary>Values whose count may change, each with the range a unit of it may move within.</summary>
    public required IReadOnlyList<(int Value, int Low, int High)> Movable { get; init; }
    /// <summary>Fewest units a value must keep (the fixed rows use them).</summary>
    public required Func<int, int> Floor { get; init; }
    public required int Cap { get; init; }
    public required Func<double> Score { get; init; }
    public required string What { get; init; }

    public void Run(int maxSteps)
    {
        var movable = Movable.ToDictionary(m => m.Value);
        double score = Score();
        for (int step = 0; step < maxSteps && score > 0; step++)
        {
            var (from, low, high) = Movable[Random.Next(Movable.Count)];
            if (Histogram[from] <= Floor(from))
                continue;
            int to = Random.Next(2) == 0
                ? from + Random.Between(-12, 12)
                : Random.Between(low, high);
            if (to == from || to < low || to > high || !movable.ContainsKey(to) || Histogram[to] >= Cap)
                continue;
            Histogram.Remove(from);
            Histogram.Add(to);
            double next = Score();
            double temperature = 0.3 * (1.0 - (double)step / maxSteps);
            bool keep = next <= score || Random.NextDouble() * (temperature + (next - score)) < temperature * 0.05;
            if (keep)
            {
                score = next;
            }
            else
            {
                Histogram.Remove(to);
                Histogram.Add(from);
            }
        }
        if (score > 0)
            throw new InvalidOperationException($"The value search for {What} stopped {score} short of its targets.");
    }

    /// <summary>A bell shape without transcendental functions, so every platform draws the same.</summary>
    public static double Bell(int value, double centre, double width)
    {
        double x = (value - centre) / width;
        double d = 1 + x * x;
        return 1 / (d * d);
    }

    /// <summary>Adds <paramref name="units"/> values from the range, drawn by the weights, none past the cap.</summary>
    public static void Fill(ValueHistogram histogram, SeededRandom random, IReadOnlyList<int> values,
        Func<int, double> weight, int units, int cap)
    {
        var cumulative = new double[values.Count];
        double total = 0;
        for (int i = 0; i < values.Count; i++)
            cumulative[i] = total += weight(values[i]);
        for (int placed = 0; placed < units;)
        {
            double u = random.NextDouble() * total;
            int i = Array.BinarySearch(cumulative, u);
            if (i < 0) i = ~i;
            if (i >= values.Count) i = values.Count - 1;
            if (histogram[values[i]] >= cap)
                continue;
            histogram.Add(values[i]);
            placed++;
        }
    }
}
