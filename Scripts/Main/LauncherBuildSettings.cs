/// <summary>Values fixed when the player is built, shared by both launcher variants.</summary>
internal static class LauncherBuildSettings
{
    /// <summary>Content key under which the game's code image is published.</summary>
    public const string GameCodeKey = "GameCode";

    /// <summary>The metadata images of the framework, packaged as NAME.bytes beside the player.</summary>
    public static readonly string[] MetadataImageNames =
    [
        "System.Private.CoreLib.dll",
        "System.Runtime.dll",
        "System.Core.dll",
        "System.Text.Json.dll",
    ];
}
