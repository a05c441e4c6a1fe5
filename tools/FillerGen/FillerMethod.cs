namespace FillerGen;

/// <summary>One printing method: its name and the fixed sum it prints.</summary>
public sealed record FillerMethod(string Name, int Value);
