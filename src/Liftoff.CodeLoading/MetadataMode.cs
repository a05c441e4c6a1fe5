namespace Liftoff.CodeLoading;

/// <summary>How supplementary metadata must match the image that the application carries.</summary>
public enum MetadataMode
{
    /// <summary>The metadata must come from the very build the application carries: same version and module id.</summary>
    Consistent = 0,

    /// <summary>The metadata may come from another build of the same assembly, for instance a newer version.</summary>
    SuperSet = 1,
}
