using Liftoff.Engine.Host;

namespace Liftoff.Launcher.Tests;

/// <summary>The host application of these tests; its current activity records the calls it receives.</summary>
public static class TestHost
{
    public static IHostActivity? Activity;

    public const string ClassPath = "Liftoff.Launcher.Tests.TestHost";
    public const string Field = nameof(Activity);
}
