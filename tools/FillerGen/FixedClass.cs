namespace FillerGen;

/// <summary>
/// A class whose set is set in advance, and its method count unless that is 0; <see cref="Methods"/>
/// holds whichever of its methods are set too: all, some or none.
/// </summary>
public sealed record FixedClass(string Name, bool FirstSet, int MethodCount, IReadOnlyList<FixedMethod> Methods);
