namespace Liftoff.CodeLoading;

/// <summary>Outcome of registering supplementary metadata; the launcher prints it by name.</summary>
public enum MetadataResult
{
    /// <summary>The metadata is registered, or the very same image already was.</summary>
    Ok = 0,

    /// <summary>The bytes are not an ECMA-335 assembly image (this includes an empty array).</summary>
    NotImage = 1,

    /// <summary>The image names an assembly that the application does not carry.</summary>
    AssemblyNotCarried = 2,

    /// <summary>Another image of the same assembly is already registered; the first one stays.</summary>
    AlreadyRegistered = 3,

    /// <summary>The mode is not one of <see cref="MetadataMode"/>'s values.</summary>
    InvalidMode = 4,

    /// <summary>In <see cref="MetadataMode.Consistent"/> mode: the image's version or build differs from the carried one.</summary>
    VersionMismatch = 5,
}
