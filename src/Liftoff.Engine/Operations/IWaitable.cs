namespace Liftoff.Engine.Operations;

/// <summary>Anything a routine step can wait on: it becomes done once, on the main thread.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
