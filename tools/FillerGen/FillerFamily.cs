namespace FillerGen;

/// <summary>
/// The whole family as the driver runs it: every class once, in driver order. Everything else
/// (name order, which set a class is in) follows from the names, so the same record can be rebuilt
/// from what the compiled code prints and checked the same way.
/// </summary>
public sealed record FillerFamily(IReadOnlyList<FillerClass> DriverOrder)
{
    public const int ClassCount = 1000;
    public const int MethodCount = 5025;

    /// <summary>Classes in ascending ordinal name order.</summary>
    public IReadOnlyList<FillerClass> NameOrder() =>
        DriverOrder.OrderBy(c => c.Name, StringComparer.Ordinal).ToList();

    /// <summary>
    /// The first set holds name positions 1 to 104 and 514 to 980 (1-based); the second set the rest.
    /// </summary>
    public static bool IsFirstSetPosition(int zeroBasedNamePosition) =>
        zeroBasedNamePosition < 104 || (zeroBasedNamePosition >= 513 && zeroBasedNamePosition < 980);

    public IReadOnlySet<string> FirstSetNames()
    {
        var names = NameOrder();
        return names.Where((_, i) => IsFirstSetPosition(i)).Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
    }
}
