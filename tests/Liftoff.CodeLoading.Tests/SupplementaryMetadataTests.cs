using System.Reflection;
using Liftoff.Engine.Scenes;

namespace Liftoff.CodeLoading.Tests;

public sealed class SupplementaryMetadataTests
{
    private readonly CodeLoader _runtime = new();

    public static TheoryData<string> PackagedNames => new(TestImages.PackagedNames());

    [Fact]
    public void TheBuildPackagesTheFourFrameworkImagesInTheLaunchersOrder()
    {
        Assert.Equal(["System.Private.CoreLib.dll", "System.Runtime.dll", "System.Core.dll", "System.Text.Json.dll"], TestImages.PackagedNames());
    }

    [Theory]
    [MemberData(nameof(PackagedNames))]
    public void EachPackagedFrameworkImageRegistersInSuperSetModeAndAgainAsOk(string name)
    {
        var bytes = TestImages.Packaged(name);
        var simpleName = Path.GetFileNameWithoutExtension(name);

        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(bytes, MetadataMode.SuperSet));
        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(bytes, MetadataMode.SuperSet));
        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(bytes.ToArray(), MetadataMode.SuperSet));

        var entry = _runtime.Registrations[simpleName];
        Assert.Equal((simpleName, bytes.Length, MetadataMode.SuperSet), (entry.Name, entry.Size, entry.Mode));
        Assert.Equal(Assembly.Load(simpleName).GetName().Version, entry.Version);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("dos header only")]
    [InlineData("truncated image")]
    public void BytesThatAreNoImageAreNotImage(string kind)
    {
        Assert.Equal(MetadataResult.NotImage, _runtime.RegisterSupplementaryMetadata(TestImages.Junk(kind), MetadataMode.SuperSet));
    }

    [Fact]
    public void AnImageOfAnAssemblyTheApplicationDoesNotCarryIsRefused()
    {
        var image = TestImages.Emit("Liftoff.Tests.NotCarried");

        Assert.Equal(MetadataResult.AssemblyNotCarried, _runtime.RegisterSupplementaryMetadata(image, MetadataMode.SuperSet));
        Assert.False(_runtime.Registrations.ContainsKey("Liftoff.Tests.NotCarried"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void AModeOutsideTheKnownValuesIsInvalid(int mode)
    {
        var image = TestImages.Emit("Liftoff.CodeLoading");

        Assert.Equal(MetadataResult.InvalidMode, _runtime.RegisterSupplementaryMetadata(image, (MetadataMode)mode));
    }

    [Fact]
    public void ConsistentModeAcceptsOnlyTheBuildTheApplicationCarries()
    {
        var engine = typeof(Component).Assembly;
        var otherVersion = TestImages.Emit("Liftoff.Engine", new Version(9, 9, 9, 9));
        var sameVersionOtherBuild = TestImages.Emit("Liftoff.Engine", engine.GetName().Version);

        Assert.Equal(MetadataResult.VersionMismatch, _runtime.RegisterSupplementaryMetadata(otherVersion, MetadataMode.Consistent));
        Assert.Equal(MetadataResult.VersionMismatch, _runtime.RegisterSupplementaryMetadata(sameVersionOtherBuild, MetadataMode.Consistent));
        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(File.ReadAllBytes(engine.Location), MetadataMode.Consistent));
        Assert.Equal(engine.ManifestModule.ModuleVersionId, _runtime.Registrations["Liftoff.Engine"].Mvid);
    }

    [Fact]
    public void SuperSetModeAcceptsAnotherVersionOfACarriedAssembly()
    {
        var image = TestImages.Emit("Liftoff.CodeLoading", new Version(9, 0, 0, 0));

        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(image, MetadataMode.SuperSet));
        Assert.Equal(new Version(9, 0, 0, 0), _runtime.Registrations["Liftoff.CodeLoading"].Version);
    }

    [Fact]
    public void AnotherImageOfARegisteredAssemblyIsAlreadyRegisteredAndTheFirstStays()
    {
        var first = TestImages.Emit("System.Collections.Immutable", new Version(20, 0, 0, 0));
        var second = TestImages.Emit("System.Collections.Immutable", new Version(21, 0, 0, 0));

        Assert.Equal(MetadataResult.Ok, _runtime.RegisterSupplementaryMetadata(first, MetadataMode.SuperSet));
        Assert.Equal(MetadataResult.AlreadyRegistered, _runtime.RegisterSupplementaryMetadata(second, MetadataMode.SuperSet));
        Assert.Equal(new Version(20, 0, 0, 0), _runtime.Registrations["System.Collections.Immutable"].Version);
    }

    [Fact]
    public void TheModeValueTheLauncherPassesPrintsAsSuperSet()
    {
        Assert.Equal("SuperSet", ((MetadataMode)1).ToString());
    }
}
