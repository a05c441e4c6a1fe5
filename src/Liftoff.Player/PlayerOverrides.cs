namespace Liftoff.Player;

/// <summary>What the command line says; a null leaves the value of player.json in force.</summary>
internal sealed record PlayerOverrides(bool? Headless = null, int? Frames = null, string? Screenshot = null, string? Scene = null);
