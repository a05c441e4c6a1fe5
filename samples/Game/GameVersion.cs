namespace Game;

/// <summary>The game's version; Level1 shows it, so a rebuilt image with a new version is visible.</summary>
public static class GameVersion
{
    public const string Value = "1.0.0";
}
