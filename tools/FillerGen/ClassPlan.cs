namespace FillerGen;

/// <summary>A class being built: its name, and per declaration slot the fixed method or null.</summary>
public sealed record ClassPlan(string Name, FixedMethod?[] Slots);
