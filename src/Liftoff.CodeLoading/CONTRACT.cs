// Public surface agreed between the code-loading runtime and the launcher. The runtime's
// implementation replaces these stubs; keep the signatures.
using System.Reflection;

namespace Liftoff.CodeLoading;

/// <summary>How supplementary metadata is matched to the image compiled into the application.</summary>
public enum MetadataMode { Consistent = 0, SuperSet = 1 }

/// <summary>Outcome of registering supplementary metadata; printed by name.</summary>
public enum MetadataResult { Ok = 0, NotImage = 1, AssemblyNotCarried = 2, AlreadyRegistered = 3, InvalidMode = 4, VersionMismatch = 5 }

public static class CodeRuntime
{
    public static MetadataResult RegisterSupplementaryMetadata(byte[] image, MetadataMode mode) => throw new NotImplementedException();
    public static Assembly LoadImage(byte[] image) => throw new NotImplementedException();
}
