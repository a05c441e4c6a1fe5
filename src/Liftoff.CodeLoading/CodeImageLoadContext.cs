using System.Reflection;
using System.Runtime.Loader;

namespace Liftoff.CodeLoading;

/// <summary>
/// The load context of one code image. It loads nothing itself: every reference goes to the
/// default context, so the image shares the application's engine and framework types instead
/// of getting copies of them, except references to other code images, which resolve to those.
/// </summary>
internal sealed class CodeImageLoadContext(string imageName, Func<string, Assembly?> findCodeImage)
    : AssemblyLoadContext("code image " + imageName)
{
    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name ? findCodeImage(name) : null;
}
