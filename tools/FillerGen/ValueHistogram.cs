namespace FillerGen;

/// <summary>
/// How many methods carry each value, with the running sums and counts the value searches score
/// against, kept up to date one unit at a time so a search step costs almost nothing.
/// </summary>
public sealed class ValueHistogram
{
    public const int Limit = 1000;

    private readonly int[] _count = new int[Limit];
    private readonly int[] _thresholds;
    private readonly int[] _below;

    /// <param name="thresholds">Values whose "how many lie below" count is kept.</param>
    public ValueHistogram(params int[] thresholds)
    {
        _thresholds = thresholds;
        _below = new int[thresholds.Length];
    }

    public int Total { get; private set; }
    public long Sum { get; private set; }
    public long SumOfSquares { get; private set; }
    public int Distinct { get; private set; }
    public int Singles { get; private set; }

    public int this[int value] => _count[value];

    /// <summary>How many units lie below the threshold given at construction under that index.</summary>
    public int Below(int thresholdIndex) => _below[thresholdIndex];

    public void Add(int value, int units = 1)
    {
        for (int i = 0; i < units; i++)
            Step(value, +1);
    }

    /// <summary>
    /// Puts in the values whose counts are set outright, then the other values the fixed rows spend.
    /// </summary>
    public void Seed(IReadOnlyDictionary<int, int> locked, IReadOnlyDictionary<int, int> fixedUse)
    {
        foreach (var (value, methods) in locked)
            Add(value, methods);
        foreach (var (value, uses) in fixedUse)
            if (!locked.ContainsKey(value))
                Add(value, uses);
    }

    public void Remove(int value) => Step(value, -1);

    /// <summary>n²·(population variance): exact in integers.</summary>
    public long ScaledVariance => Total * SumOfSquares - Sum * Sum;

    public IEnumerable<int> Units()
    {
        for (int v = 0; v < Limit; v++)
            for (int i = 0; i < _count[v]; i++)
                yield return v;
    }

    private void Step(int value, int delta)
    {
        int before = _count[value];
        int after = before + delta;
        if (after < 0)
            throw new InvalidOperationException($"No method carries {value} to take away.");
        _count[value] = after;
        Total += delta;
        Sum += delta * (long)value;
        SumOfSquares += delta * (long)value * value;
        Distinct += (after > 0 ? 1 : 0) - (before > 0 ? 1 : 0);
        Singles += (after == 1 ? 1 : 0) - (before == 1 ? 1 : 0);
        for (int i = 0; i < _thresholds.Length; i++)
            if (value < _thresholds[i])
                _below[i] += delta;
    }
}
