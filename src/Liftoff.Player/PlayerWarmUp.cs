using Liftoff.CodeLoading;
using Liftoff.Engine;
using Liftoff.Engine.Files;

namespace Liftoff.Player;

/// <summary>
/// The first calls of the launcher's main-thread work, made once on a thread-pool thread as
/// the player starts, on objects of their own: the runtime loads and compiles them there,
/// beside the content set-up and the engine's start, so no frame of the launcher pays for it.
/// Nothing here is kept, logged or allowed to fail the start.
/// </summary>
public static class PlayerWarmUp
{
    public static Task Start(PlayerSettings settings) => Task.Run(() =>
    {
        try
        {
            // Registering metadata reads the image's tables and the application's own list of
            // assemblies; a loader nobody uses registers a small image the application carries.
            new CodeLoader().RegisterSupplementaryMetadata(File.ReadAllBytes(typeof(CodeLoader).Assembly.Location), MetadataMode.SuperSet);

            // An engine with no scene runs the frame loop and a local file request of a packaged
            // file, as the launcher's first frames do; nothing is open in it, so it writes no line.
            var engine = new GameEngine(new EngineSettings(settings.ResourcesFolder, settings.PackagedFilesFolder, settings.HostClassPath, settings.HostActivityField));
            engine.RunFrame();
            var smallest = new DirectoryInfo(settings.PackagedFilesFolder).EnumerateFiles().MinBy(f => f.Length);
            if (smallest is null) return;
            var request = engine.Invoke(() => FileRequest.Get("file://" + smallest.FullName, engine.MainThread).Send());
            for (var frames = 0; !request.IsDone && frames < 1000; frames++)
            {
                engine.RunFrame();
                Thread.Sleep(1);
            }
        }
        catch (Exception)
        {
            // A warm-up that fails only leaves the work to the first real call.
        }
    });
}
