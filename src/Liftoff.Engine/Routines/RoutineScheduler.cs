/*
 * Runs a routine's first steps at launch and its later ones in each resume pass, which also drops
 * the routines that have ended.
 */
using System.Collections;
using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Routines;

/// <summary>Holds the running routines and resumes them once per frame, in launch order.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly Func<long> _frame;

    internal RoutineScheduler(Func<long> frame) => _frame = frame;

    internal Routine Launch(Component owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (owner.IsDestroyed) throw new InvalidOperationException($"Cannot launch a routine on destroyed component {owner.GetType().Name}.");
        var routine = new Routine(owner, steps, _frame());
        // Listed before its first step runs, so a StopAll called from inside that step reaches it
        // too.
        _routines.Add(routine);
        routine.Advance(_frame());
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    internal void ResumeAll()
    {
        var frame = _frame();
        // The copy lets a step launch routines, which changes the list; those wait for the next
        // pass.
        foreach (var routine in _routines.ToArray())
            if (routine.CanResume(frame)) routine.Advance(frame);
        _routines.RemoveAll(r => r.IsDone);
    }
}
