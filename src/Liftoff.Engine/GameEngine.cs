using Liftoff.Engine.Host;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Operations;
using Liftoff.Engine.Resources;
using Liftoff.Engine.Routines;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Engine;

/// <summary>
/// The engine: open scenes, their components and routines, and the frame loop. The window and
/// headless mode both call <see cref="RunFrame"/>; tests drive it frame by frame. Everything
/// here runs on the main thread; other threads reach it only through <see cref="MainThread"/>.
/// The engine owns its services (its log, its table of loaded code images, what the layers
/// above register); while it runs a call, the static facades scripts use resolve to it.
/// </summary>
public sealed class GameEngine
{
    // Flows into the work a call starts (a file read, a download), so that work logs to the
    // engine it belongs to; outside its calls an engine is nobody's.
    private static readonly AsyncLocal<GameEngine?> RunningEngine = new();

    private readonly List<Scene> _openScenes = [];
    private readonly List<Component> _awaitingStart = [];
    private readonly List<Func<IDisposable>> _callScopes = [];

    public GameEngine(EngineSettings settings)
    {
        Settings = settings;
        Resources = new BuiltInResources(settings.ResourcesPath, Log);
        Host = new HostBridge(settings.HostClassPath, settings.HostActivityField);
        Routines = new RoutineScheduler(() => FrameIndex);
        MainThread = new MainThreadQueue(Log);
    }

    /// <summary>The engine whose call is running here (see <see cref="Invoke"/>), or null outside every engine's calls.</summary>
    public static GameEngine? Running => RunningEngine.Value;

    /// <summary>This engine's log; <see cref="Logging.Log"/> writes here while the engine runs a call.</summary>
    public EngineLog Log { get; } = new();

    /// <summary>The services the layers above register for this engine, such as its content system.</summary>
    public EngineServices Services { get; } = new();

    /// <summary>The code images loaded for this engine; scene component types are found here first.</summary>
    public CodeImageTable CodeImages { get; } = new();

    public EngineSettings Settings { get; }

    public BuiltInResources Resources { get; }

    public HostBridge Host { get; }

    internal RoutineScheduler Routines { get; }

    public MainThreadQueue MainThread { get; }

    /// <summary>The folder of packaged read-only files, as a path.</summary>
    public string PackagedFilesPath => Settings.PackagedFilesPath;

    /// <summary>How many frames have run; 0 before the first.</summary>
    internal long FrameIndex { get; private set; }

    public IReadOnlyList<Scene> OpenScenes => _openScenes;

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the application to quit; the player ends after the current frame.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Log.Info("Application quit requested");
    }

    /// <summary>
    /// Adds what a static facade of another layer needs while this engine runs a call: entered
    /// as each call begins, disposed as it ends. A layer that cannot know the engine (the
    /// code-loading runtime) is reached this way.
    /// </summary>
    public void AddCallScope(Func<IDisposable> enter)
    {
        ArgumentNullException.ThrowIfNull(enter);
        _callScopes.Add(enter);
    }

    /// <summary>
    /// Runs a call as this engine's main-thread work: while it runs, <see cref="Running"/> is
    /// this engine and the static facades resolve to it. The frame loop, scene opens and button
    /// actions all run through here; calls nest.
    /// </summary>
    public void Invoke(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        using (EnterCall()) call();
    }

    /// <inheritdoc cref="Invoke(Action)"/>
    public T Invoke<T>(Func<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        using (EnterCall()) return call();
    }

    /// <summary>Opens a scene from the built-in resources.</summary>
    public Scene OpenScene(string name, SceneOpenMode mode = SceneOpenMode.Single) =>
        Invoke(() => OpenScene(Resources.LoadSceneData(name), mode));

    /// <summary>
    /// Builds a scene from data and opens it: its components are constructed, given their field
    /// values and woken, and they start before their first frame.
    /// </summary>
    public Scene OpenScene(SceneData data, SceneOpenMode mode = SceneOpenMode.Single) => Invoke(() => Open(data, mode));

    private Scene Open(SceneData data, SceneOpenMode mode)
    {
        var (scene, components) = SceneBuilder.Build(data, this);
        if (mode == SceneOpenMode.Single)
        {
            foreach (var open in _openScenes) open.Close();
            _openScenes.Clear();
            _awaitingStart.Clear();
        }
        _openScenes.Add(scene);
        foreach (var component in components)
        {
            if (component.IsDestroyed) continue;
            RunHook(component, "wake", c => c.OnWake());
            _awaitingStart.Add(component);
        }
        return scene;
    }

    /// <summary>Adds a component to an object of an open scene, as scene data would; it wakes at once.</summary>
    internal T AddComponent<T>(SceneObject owner) where T : Component, new() => Invoke(() =>
    {
        var component = new T();
        component.Attach(owner, this);
        RunHook(component, "wake", c => c.OnWake());
        _awaitingStart.Add(component);
        return component;
    });

    internal Scene? FindScene(string name) => _openScenes.FirstOrDefault(s => s.Name == name);

    /// <summary>
    /// One frame: finish operations completed off the main thread, start new components, resume
    /// routines whose wait is done, then call every active component's frame hook.
    /// </summary>
    public void RunFrame() => Invoke(Frame);

    private void Frame()
    {
        FrameIndex++;
        MainThread.Drain();

        while (_awaitingStart.Count > 0)
        {
            var starting = _awaitingStart.ToArray();
            _awaitingStart.Clear();
            foreach (var component in starting)
            {
                if (component.IsDestroyed || component.Started) continue;
                component.Started = true;
                RunHook(component, "start", c => c.OnStart());
            }
        }

        Routines.ResumeAll();

        foreach (var component in _openScenes.SelectMany(s => s.AllComponents()).ToArray())
        {
            if (component.IsDestroyed || !component.Started || !component.Owner.IsActiveInHierarchy) continue;
            RunHook(component, "frame", c => c.OnFrame());
        }
    }

    private CallScope EnterCall()
    {
        var previous = RunningEngine.Value;
        RunningEngine.Value = this;
        var entered = new IDisposable[_callScopes.Count];
        var count = 0;
        try
        {
            for (; count < entered.Length; count++) entered[count] = _callScopes[count]();
        }
        catch
        {
            // A scope that fails to enter leaves the thread as it found it.
            new CallScope(previous, entered[..count]).Dispose();
            throw;
        }
        return new CallScope(previous, entered);
    }

    private readonly struct CallScope(GameEngine? previous, IDisposable[] entered) : IDisposable
    {
        public void Dispose()
        {
            for (var i = entered.Length - 1; i >= 0; i--) entered[i].Dispose();
            RunningEngine.Value = previous;
        }
    }

    private void RunHook(Component component, string hook, Action<Component> call)
    {
        try { call(component); }
        catch (Exception ex)
        {
            Log.Error($"The {hook} hook of {component.GetType().Name} on '{component.Owner.Name}' failed: {ex}");
        }
    }
}
