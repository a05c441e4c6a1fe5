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
/// </summary>
public sealed class GameEngine
{
    private readonly List<Scene> _openScenes = [];
    private readonly List<Component> _awaitingStart = [];

    public GameEngine(EngineSettings settings)
    {
        Settings = settings;
        Resources = new BuiltInResources(settings.ResourcesPath);
        Host = new HostBridge(settings.HostClassPath, settings.HostActivityField);
        Routines = new RoutineScheduler(() => FrameIndex);
    }

    public EngineSettings Settings { get; }

    public BuiltInResources Resources { get; }

    public HostBridge Host { get; }

    public RoutineScheduler Routines { get; }

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>The folder of packaged read-only files, as a path.</summary>
    public string PackagedFilesPath => Settings.PackagedFilesPath;

    /// <summary>How many frames have run; 0 before the first.</summary>
    public long FrameIndex { get; private set; }

    public IReadOnlyList<Scene> OpenScenes => _openScenes;

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the application to quit; the player ends after the current frame.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Log.Info("Application quit requested");
    }

    /// <summary>Opens a scene from the built-in resources.</summary>
    public Scene OpenScene(string name, SceneOpenMode mode = SceneOpenMode.Single) =>
        OpenScene(Resources.LoadSceneData(name), mode);

    /// <summary>
    /// Builds a scene from data and opens it: its components are constructed, given their field
    /// values and woken, and they start before their first frame.
    /// </summary>
    public Scene OpenScene(SceneData data, SceneOpenMode mode = SceneOpenMode.Single)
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
    public T AddComponent<T>(SceneObject owner) where T : Component, new()
    {
        var component = new T();
        component.Attach(owner, this);
        RunHook(component, "wake", c => c.OnWake());
        _awaitingStart.Add(component);
        return component;
    }

    public Scene? FindScene(string name) => _openScenes.FirstOrDefault(s => s.Name == name);

    /// <summary>
    /// One frame: finish operations completed off the main thread, start new components, resume
    /// routines whose wait is done, then call every active component's frame hook.
    /// </summary>
    public void RunFrame()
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

    private static void RunHook(Component component, string hook, Action<Component> call)
    {
        try { call(component); }
        catch (Exception ex)
        {
            Log.Error($"The {hook} hook of {component.GetType().Name} on '{component.Owner.Name}' failed: {ex}");
        }
    }
}
