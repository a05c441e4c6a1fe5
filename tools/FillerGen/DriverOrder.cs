namespace FillerGen;

/// <summary>
/// The order of the driver's blocks: a shuffled first/second pattern that meets the mixing bounds,
/// with the fixed places kept, then each set's classes shuffled into its places.
/// </summary>
public static class DriverOrder
{
    public const int MaxFirstRun = 13;
    public const int MaxSecondRun = 7;
    public const int QuarterLow = 98, QuarterHigh = 122;

    public static List<string> Make(SeededRandom random, IReadOnlyList<string> firstSet, IReadOnlyList<string> secondSet)
    {
        int total = firstSet.Count + secondSet.Count;
        var placed = FixedRows.DriverPlaces.ToDictionary(p => p.Position - 1, p => p.Class);
        var isFirst = firstSet.ToHashSet(StringComparer.Ordinal);
        bool?[] pattern = new bool?[total];
        foreach (var (place, name) in placed)
            pattern[place] = isFirst.Contains(name);
        // Places 1 to 5 are first-set classes and 6 a second-set one, so the first second-set block is
        // the 6th by the fixed rows; likewise 999 and 1000 make 999 the last first-set block.
        var labels = new List<bool>();
        labels.AddRange(Enumerable.Repeat(true, firstSet.Count - pattern.Count(p => p == true)));
        labels.AddRange(Enumerable.Repeat(false, secondSet.Count - pattern.Count(p => p == false)));

        bool[] chosen;
        do
        {
            random.Shuffle(labels);
            chosen = new bool[total];
            int next = 0;
            for (int i = 0; i < total; i++)
                chosen[i] = pattern[i] ?? labels[next++];
        }
        while (!Mixed(chosen));

        var freeFirst = firstSet.Where(n => !placed.ContainsValue(n)).ToList();
        var freeSecond = secondSet.Where(n => !placed.ContainsValue(n)).ToList();
        random.Shuffle(freeFirst);
        random.Shuffle(freeSecond);
        int f = 0, s = 0;
        var order = new List<string>(total);
        for (int i = 0; i < total; i++)
            order.Add(placed.TryGetValue(i, out var name) ? name : chosen[i] ? freeFirst[f++] : freeSecond[s++]);
        return order;
    }

    /// <summary>True when every quarter and every run of the first/second pattern is within bounds.</summary>
    public static bool Mixed(IReadOnlyList<bool> firstSetBlocks)
    {
        int quarter = firstSetBlocks.Count / 4;
        for (int q = 0; q < 4; q++)
        {
            int second = firstSetBlocks.Skip(q * quarter).Take(quarter).Count(b => !b);
            if (second < QuarterLow || second > QuarterHigh)
                return false;
        }
        return LongestRun(firstSetBlocks, true) <= MaxFirstRun && LongestRun(firstSetBlocks, false) <= MaxSecondRun;
    }

    public static int LongestRun(IReadOnlyList<bool> blocks, bool value)
    {
        int longest = 0, run = 0;
        foreach (bool b in blocks)
        {
            run = b == value ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
