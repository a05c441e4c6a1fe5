using Liftoff.Engine.Host;

namespace Liftoff.Engine.Tests.Host;

/// <summary>A host class as the host bridge finds one: a static field holding the current activity.</summary>
public static class RecordingHost
{
    public static IHostActivity? Activity = new RecordingActivity();

    public sealed class RecordingActivity : IHostActivity
    {
        public List<string> Calls { get; } = [];

        public void Call(string method, params object?[] args) => Calls.Add($"{method}({args.Length})");
    }
}
