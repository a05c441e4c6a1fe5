/*
 * Build draws class names, splits them by position into two sets, gives each class a method count,
 * fills the slots with values and finally orders the classes for the driver. Rows from FixedRows
 * are worked in at each stage, and the random draws fill what they leave open. One SeededRandom is
 * passed through all the stages, so adding, removing or moving a single draw changes everything
 * drawn after it.
 */
namespace FillerGen;

/// <summary>
/// Builds the family from one fixed seed: names, method counts, value histograms, the dealing of
/// values to slots, method names, and the driver order, in that order, so the same seed always
/// gives the same family.
/// </summary>
public static class FamilyBuilder
{
    public const ulong Seed = 0x2026_1230_F111_E4UL;

    /// <summary>Classes with 3, 4, 5, 6 and 7 methods in each set.</summary>
    public static IReadOnlyList<int> FirstSetCounts { get; } = [132, 99, 101, 114, 125];
    /// <summary>
    /// The first entry is for three methods, the last for seven. These add up to 429 and the first
    /// set's to 571, 1000 in all. Each sum must equal the number of classes in its set, because
    /// AssignCounts deals one label to each class.
    /// </summary>
    public static IReadOnlyList<int> SecondSetCounts { get; } = [81, 84, 87, 84, 93];

    /// <summary>In name order, no class before this one has three methods.</summary>
    public const string FirstWithThree = "Class011FD15B";

    public static FillerFamily Build()
    {
        var random = new SeededRandom(Seed);
        var names = NameMaker.ClassNames(random);
        var first = names.Where((_, i) => FillerFamily.IsFirstSetPosition(i)).ToList();
        var second = names.Where((_, i) => !FillerFamily.IsFirstSetPosition(i)).ToList();
        var fixedRows = FixedRows.Classes.ToDictionary(c => c.Name, StringComparer.Ordinal);

        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        AssignCounts(random, first, FirstSetCounts, fixedRows, counts);
        AssignCounts(random, second, SecondSetCounts, fixedRows, counts);
        // Must run before the plans are made, since their slot arrays take their lengths from
        // these counts.
        KeepThreesAfter(random, first, fixedRows, counts);

        // FixedUse tells the value makers how often the fixed methods already use each value.
        var firstPlans = Plans(first, counts, fixedRows);
        var secondPlans = Plans(second, counts, fixedRows);
        var firstValues = new SlotFiller(firstPlans, FirstSetValues.Make(random, FixedUse(firstPlans)), random)
        {
            RepeatingClasses = FirstSetValues.RepeatingClasses,
        }.Fill(2_000_000, "the first set");
        var secondValues = new SlotFiller(secondPlans, SecondSetValues.Make(random, FixedUse(secondPlans)), random)
        {
            RepeatingClasses = SecondSetValues.RepeatingClasses,
            PlaceMeans = (366, 382),
            CountMeans = (366, 374),
        }.Fill(2_000_000, "the second set");

        // Digits already used by class names and fixed methods, gathered before any new method
        // name is drawn.
        var taken = names.Select(NameMaker.Digits)
            .Concat(FixedRows.Classes.SelectMany(c => c.Methods).Select(m => NameMaker.Digits(m.Name)))
            .ToHashSet();
        var classes = new Dictionary<string, FillerClass>(StringComparer.Ordinal);
        foreach (var (plans, values) in new[] { (firstPlans, firstValues), (secondPlans, secondValues) })
            for (int c = 0; c < plans.Count; c++)
            {
                // A fixed method keeps its name and draws nothing; only an empty slot asks for a
                // new one. ToList runs these draws now, in slot order; left lazy, they would
                // happen later and shift the random sequence.
                var methods = plans[c].Slots
                    .Select((slot, i) => new FillerMethod(slot?.Name ?? NameMaker.NewMethodName(random, taken), values[c][i]))
                    .ToList();
                classes.Add(plans[c].Name, new FillerClass(plans[c].Name, methods));
            }

        var order = DriverOrder.Make(random, first, second);
        return new FillerFamily(order.Select(n => classes[n]).ToList());
    }

    private static void AssignCounts(SeededRandom random, List<string> set, IReadOnlyList<int> classesPerCount,
        Dictionary<string, FixedClass> fixedRows, Dictionary<string, int> counts)
    {
        // A copy, because the loop counts it down and the shared list must stay as it is.
        var left = classesPerCount.ToArray();
        var free = new List<string>();
        foreach (var name in set)
        {
            // A MethodCount of 0 means the row fixes no count, so the class is dealt one like any
            // other. A fixed count of 5 uses up one place at index 2.
            if (fixedRows.TryGetValue(name, out var row) && row.MethodCount > 0)
            {
                counts[name] = row.MethodCount;
                left[row.MethodCount - 3]--;
            }
            else
            {
                free.Add(name);
            }
        }
        // Turns the remaining places into one label per class: 2, 0, 1 left for three, four and
        // five methods gives the labels 3, 3, 5.
        var labels = left.SelectMany((n, i) => Enumerable.Repeat(i + 3, n)).ToList();
        random.Shuffle(labels);
        for (int i = 0; i < free.Count; i++)
            counts[free[i]] = labels[i];
    }

    private static void KeepThreesAfter(SeededRandom random, List<string> first,
        Dictionary<string, FixedClass> fixedRows, Dictionary<string, int> counts)
    {
        bool Free(string n) => !fixedRows.TryGetValue(n, out var row) || row.MethodCount == 0;
        // Both comparisons are strict, so FirstWithThree itself is neither swapped away nor picked
        // as a partner.
        var before = first.Where(n => string.CompareOrdinal(n, FirstWithThree) < 0 && counts[n] == 3).ToList();
        var after = first.Where(n => string.CompareOrdinal(n, FirstWithThree) > 0 && Free(n)).ToList();
        foreach (var name in before)
        {
            // Draws until the partner has a count other than 3, then swaps. With 3 and 6 the
            // earlier class gets 6 and the later one 3, so the totals per count do not change. The
            // loop needs at least one such partner, or it would not end.
            string other;
            do other = after[random.Next(after.Count)];
            while (counts[other] == 3);
            (counts[name], counts[other]) = (counts[other], counts[name]);
        }
    }

    private static List<ClassPlan> Plans(List<string> set, Dictionary<string, int> counts,
        Dictionary<string, FixedClass> fixedRows)
    {
        return set.Select(name =>
        {
            // Slots start as null, meaning still to be filled. Positions in the fixed rows count
            // from 1, so position 1 goes to index 0, and one beyond the class's count would throw.
            var slots = new FixedMethod?[counts[name]];
            if (fixedRows.TryGetValue(name, out var row))
                foreach (var m in row.Methods)
                    slots[m.Position - 1] = m;
            return new ClassPlan(name, slots);
        }).ToList();
    }

    /// <summary>
    /// Maps each value to the number of fixed methods that hold it; OfType drops the empty slots.
    /// </summary>
    private static Dictionary<int, int> FixedUse(List<ClassPlan> plans) =>
        plans.SelectMany(p => p.Slots).OfType<FixedMethod>()
            .GroupBy(m => m.Value).ToDictionary(g => g.Key, g => g.Count());
}
