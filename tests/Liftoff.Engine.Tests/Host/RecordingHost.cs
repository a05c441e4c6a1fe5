using Liftoff.Engine.Host;

namespace Liftoff.Engine.Tests.Host;

/// <summary>A host class as the host bridge finds one: a static field holding the current activity.</summary>
public static class RecordingHost
{
#pragma warning disable CA2211 // read by name through the host bridge
    public static IHostActivity? Activity = new RecordingActivity();
#pragma warning restore CA2211

    public sealed class RecordingActivity : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method, params object?[] args) => Calls.Add($"{method}({args.Length})");
    }
}
