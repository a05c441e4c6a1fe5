using System.Collections;
using Liftoff.Engine.Routines;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// A scripted component on a scene object. The engine calls the hooks by role: wake when the
/// scene opens, start before the component's first frame, and the frame hook once per frame
/// while its object is active. Everything runs on the main thread.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;
    private GameEngine? _engine;
    private bool _destroyed;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached to an object.");

    public GameEngine Engine => _engine ?? throw new InvalidOperationException("The component is not attached to an engine.");

    public override bool IsDestroyed => _destroyed;

    internal bool Started { get; set; }

    protected internal virtual void OnWake() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Launches a routine on this component; its first step runs inside this call.</summary>
    public Routine LaunchRoutine(IEnumerator steps) => Engine.Routines.Launch(this, steps);

    /// <summary>Stops every routine of this component; each is dropped between two of its steps.</summary>
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    internal void Attach(SceneObject owner, GameEngine engine)
    {
        _owner = owner;
        _engine = engine;
        owner.AddComponent(this);
    }

    internal void MarkDestroyed()
    {
        if (_destroyed) return;
        _destroyed = true;
        _engine?.Routines.StopAll(this);
    }
}
