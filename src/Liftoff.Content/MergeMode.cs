namespace Liftoff.Content;

/// <summary>How the location sets of several keys combine.</summary>
public enum MergeMode { Union, Intersection }
