using Liftoff.Engine.Host;

namespace Liftoff.Launcher.Tests;

public sealed class RecordingActivity : IHostActivity
{
    public List<string> Calls { get; } = [];

    public void Call(string method, params object?[] args) => Calls.Add(method + "/" + args.Length);
}
