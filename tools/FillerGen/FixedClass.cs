namespace FillerGen;

/// <summary>
/// A class whose set and method count (0 where it is free) are set in advance, with whichever of its methods are;
/// <see cref="Methods"/> may be all of them, some of them, or none.
/// </summary>
public sealed record FixedClass(string Name, bool FirstSet, int MethodCount, IReadOnlyList<FixedMethod> Methods);
