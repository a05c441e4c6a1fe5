using System.Text.RegularExpressions;

namespace FillerGen;

/// <summary>
/// Every target the family is published with, checked against a family as it stands: the
/// generator runs it on what it built, and the tests run it on a family rebuilt from what the
/// compiled classes print. Each failure is one sentence naming what is off.
/// </summary>
public static partial class FamilyCheck
{
    /// <summary>How far a rank correlation may stray from zero before the order looks like a rule.</summary>
    public const double NoRule = 0.1;
    /// <summary>The largest share of classes whose methods may happen to stand in name or value order.</summary>
    public const double SortedShare = 0.2;

    [GeneratedRegex("^Class[0-9A-F]{8}$")]
    private static partial Regex ClassName();

    [GeneratedRegex("^Method[0-9A-F]{8}$")]
    private static partial Regex MethodName();

    public static List<string> Failures(FillerFamily family)
    {
        var failures = new List<string>();
        void Expect(bool holds, string what)
        {
            if (!holds) failures.Add(what);
        }

        var classes = family.DriverOrder;
        var methods = classes.SelectMany(c => c.Methods).ToList();
        Expect(classes.Count == FillerFamily.ClassCount, $"There are {classes.Count} classes, not 1000.");
        Expect(methods.Count == FillerFamily.MethodCount, $"There are {methods.Count} methods, not 5025.");
        foreach (var c in classes.Where(c => !ClassName().IsMatch(c.Name)))
            failures.Add($"{c.Name} is not \"Class\" and eight upper-case hex digits.");
        foreach (var m in methods.Where(m => !MethodName().IsMatch(m.Name)))
            failures.Add($"{m.Name} is not \"Method\" and eight upper-case hex digits.");
        Expect(classes.Select(c => c.Name).Distinct().Count() == classes.Count, "Two classes share a name.");
        Expect(methods.Select(m => m.Name).Distinct().Count() == methods.Count, "Two methods share a name.");
        var classDigits = classes.Select(c => c.Name[^8..]).ToHashSet();
        foreach (var m in methods.Where(m => classDigits.Contains(m.Name[^8..])))
            failures.Add($"{m.Name} has the digits of a class.");
        foreach (var c in classes.Where(c => c.Methods.Count is < 3 or > 7))
            failures.Add($"{c.Name} has {c.Methods.Count} methods, not 3 to 7.");
        foreach (var m in methods.Where(m => m.Value is < 62 or > 769))
            failures.Add($"{m.Name} carries {m.Value}, outside 62 to 769.");
        if (failures.Count > 0)
            return failures;

        var nameOrder = family.NameOrder();
        foreach (var (position, name) in FixedRows.NamePlaces)
            Expect(nameOrder[position - 1].Name == name, $"Name place {position} holds {nameOrder[position - 1].Name}, not {name}.");
        var firstNames = family.FirstSetNames();
        var first = nameOrder.Where(c => firstNames.Contains(c.Name)).ToList();
        var second = nameOrder.Where(c => !firstNames.Contains(c.Name)).ToList();
        CheckCounts(failures, "the first set", first, FamilyBuilder.FirstSetCounts, FirstSetValues.Methods);
        CheckCounts(failures, "the second set", second, FamilyBuilder.SecondSetCounts, SecondSetValues.Methods);
        int[] familyCounts = [213, 183, 188, 198, 218];
        for (int k = 3; k <= 7; k++)
            Expect(classes.Count(c => c.Methods.Count == k) == familyCounts[k - 3], $"The family has not {familyCounts[k - 3]} classes with {k} methods.");

        CheckFixedRows(failures, classes, firstNames);
        var firstThree = nameOrder.First(c => c.Methods.Count == 3).Name;
        Expect(firstThree == FamilyBuilder.FirstWithThree, $"The first class with three methods by name is {firstThree}, not {FamilyBuilder.FirstWithThree}.");

        CheckFirstSet(failures, first);
        CheckSecondSet(failures, second);
        CheckDeclarationOrder(failures, "the first set", first, nameOrder);
        CheckDeclarationOrder(failures, "the second set", second, nameOrder);
        CheckDriverOrder(failures, family, nameOrder, firstNames);
        return failures;
    }

    private static void CheckCounts(List<string> failures, string set, List<FillerClass> classes, IReadOnlyList<int> perCount, int methods)
    {
        if (classes.Count != perCount.Sum())
            failures.Add($"{set} has {classes.Count} classes, not {perCount.Sum()}.");
        for (int k = 3; k <= 7; k++)
        {
            int n = classes.Count(c => c.Methods.Count == k);
            if (n != perCount[k - 3])
                failures.Add($"{set} has {n} classes with {k} methods, not {perCount[k - 3]}.");
        }
        int total = classes.Sum(c => c.Methods.Count);
        if (total != methods)
            failures.Add($"{set} has {total} methods, not {methods}.");
    }

    private static void CheckFixedRows(List<string> failures, IReadOnlyList<FillerClass> classes, IReadOnlySet<string> firstNames)
    {
        var byName = classes.ToDictionary(c => c.Name, StringComparer.Ordinal);
        foreach (var row in FixedRows.Classes)
        {
            if (!byName.TryGetValue(row.Name, out var c))
            {
                failures.Add($"{row.Name} is missing.");
                continue;
            }
            if (firstNames.Contains(row.Name) != row.FirstSet)
                failures.Add($"{row.Name} is not in the {(row.FirstSet ? "first" : "second")} set.");
            if (row.MethodCount > 0 && c.Methods.Count != row.MethodCount)
                failures.Add($"{row.Name} has {c.Methods.Count} methods, not {row.MethodCount}.");
            foreach (var m in row.Methods)
            {
                var actual = m.Position <= c.Methods.Count ? c.Methods[m.Position - 1] : null;
                if (actual != new FillerMethod(m.Name, m.Value))
                    failures.Add($"Method {m.Position} of {row.Name} is {actual?.Name} {actual?.Value}, not {m.Name} {m.Value}.");
            }
        }
        foreach (var (position, name) in FixedRows.DriverPlaces)
            if (classes[position - 1].Name != name)
                failures.Add($"Driver block {position} is {classes[position - 1].Name}, not {name}.");
    }

    private static void CheckFirstSet(List<string> failures, List<FillerClass> first)
    {
        void Expect(bool holds, string what)
        {
            if (!holds) failures.Add("In the first set, " + what);
        }
        var values = first.SelectMany(c => c.Methods).Select(m => m.Value).Order().ToList();
        var frequency = values.GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count());
        Expect(values[0] == FirstSetValues.Lowest && frequency[values[0]] == 1, $"the lowest value is {values[0]} ({frequency[values[0]]} methods), not 75 once.");
        Expect(values[^1] == FirstSetValues.Highest && frequency[values[^1]] == 1, $"the highest value is {values[^1]} ({frequency[values[^1]]} methods), not 750 once.");
        Expect(frequency.Count == FirstSetValues.Distinct, $"{frequency.Count} values are distinct, not 518.");
        Expect(Statistics.Median(values) == FirstSetValues.Median, $"the median is {Statistics.Median(values)}, not 366.");
        foreach (var (value, methods) in FirstSetValues.MostFrequent)
            Expect(frequency.GetValueOrDefault(value) == methods, $"{value} is carried by {frequency.GetValueOrDefault(value)} methods, not {methods}.");
        int bar = FirstSetValues.MostFrequent[^1].Methods;
        var leading = FirstSetValues.MostFrequent.Select(m => m.Value).ToHashSet();
        Expect(frequency.Where(f => !leading.Contains(f.Key)).All(f => f.Value < bar), $"another value is as frequent as {bar} methods.");
        foreach (var (low, high, methods) in FirstSetValues.Hundreds)
        {
            int n = values.Count(v => v >= low && v <= high);
            Expect(n == methods, $"{n} methods carry {low} to {high}, not {methods}.");
        }
        Expect(values.Count(v => v < 100) == FirstSetValues.TwoDigitMethods, "not 9 methods carry a two-digit value.");
        CheckRepeats(failures, "the first set", first, FirstSetValues.RepeatingClasses);
    }

    private static void CheckSecondSet(List<string> failures, List<FillerClass> second)
    {
        void Expect(bool holds, string what)
        {
            if (!holds) failures.Add("In the second set, " + what);
        }
        var values = second.SelectMany(c => c.Methods).Select(m => m.Value).Order().ToList();
        var frequency = values.GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count());
        Expect(values[0] == 62 && values[^1] == 769, $"the values range from {values[0]} to {values[^1]}, not 62 to 769.");
        Expect(values.Where(v => v < 100).SequenceEqual(SecondSetValues.BelowHundred), "the values below 100 are not 62, 79, 91 and 96.");
        Expect(values.Where(v => v >= 700).SequenceEqual(SecondSetValues.SevenHundredsAndUp), "the values of 700 and up are not 702, 710, 715, 746 and 769.");
        Expect(Statistics.Median(values) == SecondSetValues.Median, $"the median is {Statistics.Median(values)}, not 360.");
        foreach (var (p, expected) in new[] { (0.25, SecondSetValues.LowerQuartile), (0.75, SecondSetValues.UpperQuartile) })
            foreach (var (definition, q) in Statistics.Quartiles(values, p))
                Expect(q == expected, $"the {definition} quartile {p} is {q}, not {expected}.");
        double mean = Statistics.Mean(values);
        Expect(Statistics.Round1(mean) == SecondSetValues.Mean, $"the mean is {mean}, not 370.8.");
        double population = Statistics.PopulationDeviation(values), sample = Statistics.SampleDeviation(values);
        Expect(Statistics.Round1(population) == SecondSetValues.StandardDeviation, $"the population standard deviation is {population}, not 114.7.");
        Expect(Statistics.Round1(sample) == SecondSetValues.StandardDeviation, $"the sample standard deviation is {sample}, not 114.7.");
        int band = values.Count(v => v >= SecondSetValues.BandLow && v <= SecondSetValues.BandHigh);
        Expect(band == SecondSetValues.BandMethods, $"{band} values lie from 225 to 524, not 1740.");
        Expect(frequency.Count == SecondSetValues.Distinct, $"{frequency.Count} values are distinct, not 488.");
        int singles = frequency.Count(f => f.Value == 1);
        Expect(singles == SecondSetValues.Singles, $"{singles} values occur once, not 88.");
        foreach (var (value, methods) in SecondSetValues.MostFrequent)
            Expect(frequency.GetValueOrDefault(value) == methods, $"{value} is carried by {frequency.GetValueOrDefault(value)} methods, not {methods}.");
        var leading = SecondSetValues.MostFrequent.Select(m => m.Value).ToHashSet();
        Expect(frequency.Where(f => !leading.Contains(f.Key)).All(f => f.Value <= SecondSetValues.OthersAtMost), "another value is carried by more than 12 methods.");
        CheckRepeats(failures, "the second set", second, SecondSetValues.RepeatingClasses);
        for (int place = 0; place < 7; place++)
        {
            double m = second.Where(c => c.Methods.Count > place).Average(c => c.Methods[place].Value);
            Expect(m is >= 364 and <= 384, $"the mean value at place {place + 1} is {m}, outside 364 to 384.");
        }
        for (int k = 3; k <= 7; k++)
        {
            double m = second.Where(c => c.Methods.Count == k).SelectMany(c => c.Methods).Average(x => x.Value);
            Expect(m is >= 365 and <= 375, $"the mean value of classes with {k} methods is {m}, outside 365 to 375.");
        }
    }

    /// <summary>Exactly <paramref name="wanted"/> classes carry one value on two methods; no class repeats more.</summary>
    private static void CheckRepeats(List<string> failures, string set, List<FillerClass> classes, int wanted)
    {
        int repeating = 0;
        foreach (var c in classes)
        {
            var counts = c.Methods.GroupBy(m => m.Value).Select(g => g.Count()).Where(n => n > 1).ToList();
            if (counts.Count == 0)
                continue;
            repeating++;
            if (counts.Count > 1 || counts[0] > 2)
                failures.Add($"{c.Name} repeats more than one value once.");
        }
        if (repeating != wanted)
            failures.Add($"In {set}, {repeating} classes repeat a value, not {wanted}.");
    }

    private static void CheckDeclarationOrder(List<string> failures, string set, List<FillerClass> classes, IReadOnlyList<FillerClass> nameOrder)
    {
        static bool Sorted<T>(IReadOnlyList<T> items, Comparison<T> compare)
        {
            bool up = true, down = true;
            for (int i = 1; i < items.Count; i++)
            {
                int c = compare(items[i - 1], items[i]);
                up &= c <= 0;
                down &= c >= 0;
            }
            return up || down;
        }
        int byName = classes.Count(c => Sorted(c.Methods, (a, b) => string.CompareOrdinal(a.Name, b.Name)));
        int byValue = classes.Count(c => Sorted(c.Methods, (a, b) => a.Value.CompareTo(b.Value)));
        if (byName > SortedShare * classes.Count)
            failures.Add($"In {set}, {byName} classes declare their methods in name order.");
        if (byValue > SortedShare * classes.Count)
            failures.Add($"In {set}, {byValue} classes declare their methods in value order.");

        var classRank = nameOrder.Select((c, i) => (c.Name, i)).ToDictionary(p => p.Name, p => (double)p.i);
        var rows = classes.SelectMany(c => c.Methods.Select((m, place) => (Class: c, Method: m, Place: place))).ToList();
        var values = rows.Select(r => (double)r.Method.Value).ToList();
        var rules = new (string What, List<double> Key)[]
        {
            ("its class's name", rows.Select(r => classRank[r.Class.Name]).ToList()),
            ("its method's name", rows.Select(r => (double)NameMaker.Digits(r.Method.Name)).ToList()),
            ("its method count", rows.Select(r => (double)r.Class.Methods.Count).ToList()),
            ("its place in the class", rows.Select(r => (double)r.Place).ToList()),
        };
        foreach (var (what, key) in rules)
        {
            double rho = Statistics.RankCorrelation(values, key);
            if (Math.Abs(rho) > NoRule)
                failures.Add($"In {set}, a method's value follows {what} (rank correlation {rho:F3}).");
        }
    }

    private static void CheckDriverOrder(List<string> failures, FillerFamily family, IReadOnlyList<FillerClass> nameOrder, IReadOnlySet<string> firstNames)
    {
        var blocks = family.DriverOrder;
        var isFirst = blocks.Select(c => firstNames.Contains(c.Name)).ToList();
        int firstSecond = isFirst.IndexOf(false) + 1, lastFirst = isFirst.LastIndexOf(true) + 1;
        if (firstSecond != 6)
            failures.Add($"The first second-set block is {firstSecond}, not 6.");
        if (lastFirst != 999)
            failures.Add($"The last first-set block is {lastFirst}, not 999.");
        for (int q = 0; q < 4; q++)
        {
            int n = isFirst.Skip(q * 250).Take(250).Count(b => !b);
            if (n < DriverOrder.QuarterLow || n > DriverOrder.QuarterHigh)
                failures.Add($"Quarter {q + 1} of the driver order holds {n} second-set blocks, outside 98 to 122.");
        }
        int firstRun = DriverOrder.LongestRun(isFirst, true), secondRun = DriverOrder.LongestRun(isFirst, false);
        if (firstRun > DriverOrder.MaxFirstRun)
            failures.Add($"{firstRun} first-set blocks follow one another, more than 13.");
        if (secondRun > DriverOrder.MaxSecondRun)
            failures.Add($"{secondRun} second-set blocks follow one another, more than 7.");

        var place = Enumerable.Range(0, blocks.Count).Select(i => (double)i).ToList();
        var nameRank = nameOrder.Select((c, i) => (c.Name, i)).ToDictionary(p => p.Name, p => (double)p.i);
        var rules = new (string What, List<double> Key)[]
        {
            ("name order", blocks.Select(c => nameRank[c.Name]).ToList()),
            ("the sets", isFirst.Select(b => b ? 1.0 : 0.0).ToList()),
            ("the method count", blocks.Select(c => (double)c.Methods.Count).ToList()),
            ("the values", blocks.Select(c => c.Methods.Average(m => m.Value)).ToList()),
        };
        foreach (var (what, key) in rules)
        {
            double rho = Statistics.RankCorrelation(place, key);
            if (Math.Abs(rho) > NoRule)
                failures.Add($"The driver order follows {what} (rank correlation {rho:F3}).");
        }
    }
}
