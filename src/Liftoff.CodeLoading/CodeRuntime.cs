using System.Reflection;

namespace Liftoff.CodeLoading;

/// <summary>
/// The code-loading runtime as scripts call it: each call goes to the <see cref="CodeLoader"/>
/// of the engine that runs it (the engine enters its loader's scope around its calls), so no
/// registration or loaded image belongs to the process as a whole.
/// </summary>
public static class CodeRuntime
{
    /// <inheritdoc cref="CodeLoader.RegisterSupplementaryMetadata"/>
    public static MetadataResult RegisterSupplementaryMetadata(byte[] image, MetadataMode mode) =>
        Loader.RegisterSupplementaryMetadata(image, mode);

    /// <inheritdoc cref="CodeLoader.LoadImage"/>
    public static Assembly LoadImage(byte[] image) => Loader.LoadImage(image);

    private static CodeLoader Loader => CodeLoader.Running
        ?? throw new InvalidOperationException(
            "The code-loading runtime was called outside the calls of an engine that has a code loader; the player connects one to its engine before the start scene opens.");
}
