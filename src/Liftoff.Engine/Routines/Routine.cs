using System.Collections;
using Liftoff.Engine.Operations;
using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Routines;

/// <summary>
/// A frame-stepped routine: a stack of step sequences. A step yields an <see cref="IWaitable"/>
/// (an operation or another routine), a nested <see cref="IEnumerator"/> (whose first step
/// runs at once), or anything else to wait one frame. The next step runs on a later frame than
/// the one in which the wait began, once what it waits on is done.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<(IEnumerator Steps, long PushedInFrame)> _stack = new();
    private IWaitable? _waitingOn;
    private long _waitBeganInFrame;

    internal Routine(Component owner, IEnumerator steps, long frame)
    {
        Owner = owner;
        _stack.Push((steps, frame));
    }

    public Component Owner { get; }

    /// <summary>True once the routine has ended: finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The exception that ended the routine, if one did.</summary>
    internal Exception? Failure { get; private set; }

    internal bool WasStopped { get; private set; }

    internal void Stop()
    {
        if (IsDone) return;
        WasStopped = true;
        IsDone = true;
        _stack.Clear();
    }

    internal bool CanResume(long frame) =>
        !IsDone && frame > _waitBeganInFrame && (_waitingOn is null || _waitingOn.IsDone);

    /// <summary>Runs steps until the routine waits or ends.</summary>
    internal void Advance(long frame)
    {
        while (!IsDone)
        {
            var (steps, pushedIn) = _stack.Peek();
            bool moved;
            try
            {
                moved = steps.MoveNext();
            }
            catch (Exception ex)
            {
                Fail(ex);
                return;
            }
            if (IsDone) return; // stopped from inside its own step

            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    IsDone = true;
                    return;
                }
                // The waiting sequence resumes at once unless its wait began in this very frame.
                if (frame > pushedIn) continue;
                WaitOn(null, frame);
                return;
            }

            switch (steps.Current)
            {
                case IEnumerator nested:
                    _stack.Push((nested, frame));
                    continue;
                case IWaitable waitable:
                    WaitOn(waitable, frame);
                    return;
                default:
                    WaitOn(null, frame);
                    return;
            }
        }
    }

    private void WaitOn(IWaitable? waitable, long frame)
    {
        _waitingOn = waitable;
        _waitBeganInFrame = frame;
    }

    private void Fail(Exception ex)
    {
        Failure = ex;
        IsDone = true;
        _stack.Clear();
        Owner.Engine.Log.Error($"Routine of {Owner.GetType().Name} on '{Owner.Owner.Name}' ended by an exception: {ex}");
    }
}
