using Liftoff.Engine.Host;

namespace Liftoff.Player;

/// <summary>
/// On the desktop the player is the host application. The engine's host bridge finds the
/// current activity in this class's static field, whose class path and field name are engine
/// settings.
/// </summary>
internal static class DesktopHost
{
    public static IHostActivity Activity = new DesktopActivity();
}
