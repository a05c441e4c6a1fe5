using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Tests.Routines;

/// <summary>A component whose routines write "mark@frame" entries to a trace.</summary>
public sealed class TracingComponent : Component
{
    public List<string> Trace { get; } = [];

    public void Mark(string what) => Trace.Add($"{what}@{Engine.FrameIndex}");
}
