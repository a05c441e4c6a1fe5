using System.Reflection;
using System.Reflection.Emit;

namespace Liftoff.CodeLoading.Tests;

/// <summary>Builds the images the tests feed the runtime: tiny emitted assemblies, the build's packaged files, and junk.</summary>
internal static class TestImages
{
    /// <summary>An assembly image with one public type "Probe" deriving from <paramref name="baseType"/>.</summary>
    public static byte[] Emit(string name, Version? version = null, Type? baseType = null)
    {
        var builder = new PersistedAssemblyBuilder(
            new AssemblyName(name) { Version = version ?? new Version(1, 0, 0, 0) }, typeof(object).Assembly);
        var module = builder.DefineDynamicModule(name + ".dll");
        var probe = module.DefineType("Probe", TypeAttributes.Public | TypeAttributes.Class, baseType ?? typeof(object));
        probe.DefineDefaultConstructor(MethodAttributes.Public);
        probe.CreateType();
        using var stream = new MemoryStream();
        builder.Save(stream);
        return stream.ToArray();
    }

    /// <summary>The image names the build packaged, in its order, as the build wrote them into this assembly.</summary>
    public static string[] PackagedNames() =>
        typeof(TestImages).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "MetadataImageNames").Value!.Split(',');

    public static byte[] Packaged(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "PackagedFiles", name + ".bytes"));

    public static string GameFile(string name) => Path.Combine(AppContext.BaseDirectory, "GameImage", name);

    /// <summary>Bytes that are no assembly image, by a short name that reads well in a test's display name.</summary>
    public static byte[] Junk(string kind) => kind switch
    {
        "empty" => [],
        "text" => "this is not an image"u8.ToArray(),
        "dos header only" => [(byte)'M', (byte)'Z', .. new byte[62]],
        "truncated image" => Emit("Liftoff.Tests.Truncated")[..400],
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown kind of junk"),
    };
}
