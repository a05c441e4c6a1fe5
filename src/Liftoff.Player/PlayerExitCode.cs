namespace Liftoff.Player;

internal static class PlayerExitCode
{
    public const int Success = 0;

    /// <summary>The start scene could not be opened.</summary>
    public const int StartFailed = 1;

    /// <summary>Bad settings or options, or no display for the window.</summary>
    public const int SetupFailed = 2;

    /// <summary>The screenshot asked for could not be written.</summary>
    public const int ScreenshotFailed = 3;
}
