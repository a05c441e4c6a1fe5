namespace FillerGen;

/// <summary>A method whose name, value and place (1-based, in declaration order) are set in advance.</summary>
public sealed record FixedMethod(int Position, string Name, int Value);
