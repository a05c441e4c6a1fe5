using Liftoff.CodeLoading;

namespace Liftoff.Player;

/// <summary>
/// The first call of the launcher's metadata registration, made once on a thread-pool thread as
/// the player starts, on a loader of its own: the runtime loads and compiles the metadata reader
/// there, beside the content set-up and the engine's start, so the frame that registers the
/// four images does not pay for it. Nothing here is kept, logged or allowed to fail the start.
/// </summary>
internal static class PlayerWarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        try
        {
            // A loader nobody uses registers a small image the application carries.
            new CodeLoader().RegisterSupplementaryMetadata(File.ReadAllBytes(typeof(CodeLoader).Assembly.Location), MetadataMode.SuperSet);
        }
        catch (Exception)
        {
            // A warm-up that fails only leaves the work to the first real call.
        }
    });
}
