namespace FillerGen;

/// <summary>One filler class with its methods in declaration order (the order the driver calls them).</summary>
public sealed record FillerClass(string Name, IReadOnlyList<FillerMethod> Methods);
