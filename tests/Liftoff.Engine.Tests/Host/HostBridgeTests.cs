/*
 * Checks that HostBridge finds the current activity from two strings, the full name of a class and
 * the name of its static field, and gives null when either does not exist. RecordingHost serves as
 * the host.
 */
using Liftoff.Engine.Host;

namespace Liftoff.Engine.Tests.Host;

public sealed class HostBridgeTests
{
    [Fact]
    public void The_bridge_finds_the_activity_by_class_path_and_field_name_and_calls_it_by_method_name()
    {
        var bridge = new HostBridge(typeof(RecordingHost).FullName!, nameof(RecordingHost.Activity));

        var activity = bridge.GetCurrentActivity();
        activity!.Call("OnLevel0Init");

        Assert.Same(RecordingHost.Activity, activity);
        // The recorded text is the method name and the argument count, here 0. The list belongs to
        // a static activity, so an exact match needs this to be the only call made on it.
        Assert.Equal(["OnLevel0Init(0)"], ((RecordingHost.RecordingActivity)activity).Calls);
    }

    [Theory]
    [InlineData("Liftoff.Engine.Tests.Host.NoSuchHost", "Activity")]
    [InlineData("Liftoff.Engine.Tests.Host.RecordingHost", "NoSuchField")]
    public void The_bridge_gives_no_activity_for_a_host_class_or_field_that_does_not_exist(string classPath, string field) =>
        Assert.Null(new HostBridge(classPath, field).GetCurrentActivity());
}
