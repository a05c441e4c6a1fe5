namespace FillerGen;

/// <summary>
/// Deals one set's values out to its classes' free method slots, then swaps values between slots
/// until exactly the wanted number of classes carry one value twice (and none more than that),
/// and, where asked, the mean value per declaration place and per method count lie in range.
/// </summary>
public sealed class SlotFiller
{
    private readonly int[][] _values;
    private readonly bool[][] _fixed;
    private readonly int[] _pairs;
    private readonly long[] _placeSum = new long[8];
    private readonly int[] _placeCount = new int[8];
    private readonly long[] _countSum = new long[8];
    private readonly int[] _countCount = new int[8];
    private int _repeating;
    private int _excess;

    public required int RepeatingClasses { get; init; }
    /// <summary>Range for the mean of each declaration place and of each method count, or null.</summary>
    public (double Low, double High)? PlaceMeans { get; init; }
    public (double Low, double High)? CountMeans { get; init; }

    public SlotFiller(IReadOnlyList<ClassPlan> plans, ValueHistogram histogram, SeededRandom random)
    {
        _values = plans.Select(p => p.Slots.Select(s => s?.Value ?? -1).ToArray()).ToArray();
        _fixed = plans.Select(p => p.Slots.Select(s => s is not null).ToArray()).ToArray();
        var pool = histogram.Units().ToList();
        foreach (var row in _values)
            foreach (int v in row)
                if (v >= 0 && !pool.Remove(v))
                    throw new InvalidOperationException($"The fixed value {v} is missing from the set's values.");
        random.Shuffle(pool);
        int next = 0;
        foreach (var row in _values)
            for (int i = 0; i < row.Length; i++)
                if (row[i] < 0)
                    row[i] = pool[next++];
        if (next != pool.Count)
            throw new InvalidOperationException($"The set has {pool.Count} free values for {next} free slots.");
        _pairs = new int[_values.Length];
        for (int c = 0; c < _values.Length; c++)
        {
            _pairs[c] = Pairs(_values[c]);
            Count(c, +1);
            for (int i = 0; i < _values[c].Length; i++)
                Tally(c, i, _values[c][i], +1);
        }
        Random = random;
    }

    private SeededRandom Random { get; }

    public int[][] Fill(int maxSteps, string what)
    {
        var free = new List<(int Class, int Slot)>();
        for (int c = 0; c < _values.Length; c++)
            for (int i = 0; i < _values[c].Length; i++)
                if (!_fixed[c][i])
                    free.Add((c, i));
        double score = Score();
        for (int step = 0; step < maxSteps && score > 0; step++)
        {
            var a = free[Random.Next(free.Count)];
            var b = free[Random.Next(free.Count)];
            if (_values[a.Class][a.Slot] == _values[b.Class][b.Slot])
                continue;
            Swap(a, b);
            double next = Score();
            if (next <= score)
                score = next;
            else
                Swap(a, b);
        }
        if (score > 0)
            throw new InvalidOperationException($"Dealing the values of {what} stopped {score} short of its targets.");
        return _values;
    }

    private void Swap((int Class, int Slot) a, (int Class, int Slot) b)
    {
        int va = _values[a.Class][a.Slot], vb = _values[b.Class][b.Slot];
        Count(a.Class, -1);
        if (b.Class != a.Class) Count(b.Class, -1);
        Tally(a.Class, a.Slot, va, -1);
        Tally(b.Class, b.Slot, vb, -1);
        _values[a.Class][a.Slot] = vb;
        _values[b.Class][b.Slot] = va;
        Tally(a.Class, a.Slot, vb, +1);
        Tally(b.Class, b.Slot, va, +1);
        _pairs[a.Class] = Pairs(_values[a.Class]);
        _pairs[b.Class] = Pairs(_values[b.Class]);
        Count(a.Class, +1);
        if (b.Class != a.Class) Count(b.Class, +1);
    }

    private void Count(int c, int sign)
    {
        if (_pairs[c] > 0) _repeating += sign;
        if (_pairs[c] > 1) _excess += sign * (_pairs[c] - 1);
    }

    private void Tally(int c, int slot, int value, int sign)
    {
        _placeSum[slot] += sign * value;
        _placeCount[slot] += sign;
        int k = _values[c].Length;
        _countSum[k] += sign * value;
        _countCount[k] += sign;
    }

    private double Score()
    {
        double score = _excess + Math.Abs(_repeating - RepeatingClasses);
        if (PlaceMeans is (double pl, double ph))
            for (int i = 0; i < 7; i++)
                score += OutOf(_placeSum[i], _placeCount[i], pl, ph);
        if (CountMeans is (double cl, double ch))
            for (int k = 3; k <= 7; k++)
                score += OutOf(_countSum[k], _countCount[k], cl, ch);
        return score;
    }

    private static double OutOf(long sum, int count, double low, double high)
    {
        double mean = (double)sum / count;
        return Math.Max(0, low - mean) + Math.Max(0, mean - high);
    }

    /// <summary>Equal pairs among a class's values: 0 all distinct, 1 one value twice, 3 one value thrice.</summary>
    private static int Pairs(int[] values)
    {
        int pairs = 0;
        for (int i = 0; i < values.Length; i++)
            for (int j = i + 1; j < values.Length; j++)
                if (values[i] == values[j] && values[i] >= 0)
                    pairs++;
        return pairs;
    }
}
