namespace Liftoff.Player;

/// <summary>Settings the player cannot start with; the message says which and why.</summary>
internal sealed class PlayerSettingsException(string message, Exception? inner = null) : Exception(message, inner);
