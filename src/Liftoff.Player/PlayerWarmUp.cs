using Liftoff.CodeLoading;

namespace Liftoff.Player;

/// <summary>
/// The first calls of the launcher's main-thread work, made once on a thread-pool thread as
/// the process starts, on objects of their own: the runtime loads and compiles them there,
/// beside the settings, the content set-up and the first frames, so no frame of the launcher
/// pays for it. Nothing here is kept, logged or allowed to fail the start.
/// </summary>
public static class PlayerWarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        try
        {
            // Registering metadata reads the image's tables and the application's own list of
            // assemblies; a loader nobody uses registers a small image the application carries.
            new CodeLoader().RegisterSupplementaryMetadata(File.ReadAllBytes(typeof(CodeLoader).Assembly.Location), MetadataMode.SuperSet);
        }
        catch (Exception)
        {
            // A warm-up that fails only leaves the work to the first real call.
        }
    });
}
