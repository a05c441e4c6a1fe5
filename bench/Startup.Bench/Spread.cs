/*
 * Sorts a handful of timings once and reads both figures from that order, so a caller can compare
 * the best run with the typical one.
 */
namespace Startup.Bench;

/// <summary>The minimum and the median of a few measurements.</summary>
internal readonly record struct Spread(double Min, double Median)
{
    public static Spread Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) throw new ArgumentException("A spread needs at least one value.", nameof(values));
        // With an even count the median is the mean of the two middle values: 1, 2, 4, 9 gives (2
        // + 4) / 2 = 3.
        var middle = sorted.Length / 2;
        var median = sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        return new Spread(sorted[0], median);
    }
}
