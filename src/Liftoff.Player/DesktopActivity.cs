using Liftoff.Engine.Host;
using Liftoff.Engine.Logging;

namespace Liftoff.Player;

/// <summary>The desktop's host activity: it has nothing to do for a call but to log it.</summary>
internal sealed class DesktopActivity : IHostActivity
{
    public void Call(string method, params object?[] args) =>
        Log.Info(args.Length == 0 ? "Host call: " + method : $"Host call: {method}({string.Join(", ", args)})");
}
