using System.Runtime.Loader;
using Liftoff.Engine.Scenes;

namespace Liftoff.CodeLoading.Tests;

public sealed class CodeImageLoadingTests
{
    private readonly CodeLoader _runtime = new();

    [Fact]
    public void ALoadedImageLivesInAContextOfItsOwnAndSharesTheApplicationsEngine()
    {
        var assembly = _runtime.LoadImage(TestImages.Emit("Liftoff.Tests.EmittedGame", baseType: typeof(Component)));

        var context = AssemblyLoadContext.GetLoadContext(assembly);
        Assert.NotNull(context);
        Assert.NotSame(AssemblyLoadContext.Default, context);
        Assert.Equal("code image Liftoff.Tests.EmittedGame", context.Name);
        var probe = assembly.GetType("Probe", throwOnError: true)!;
        Assert.Same(typeof(Component), probe.BaseType);
        Assert.IsAssignableFrom<Component>(Activator.CreateInstance(probe));
    }

    [Fact]
    public async Task LoadingTheSameBytesFromManyThreadsGivesOneAssemblyInOneContext()
    {
        var image = TestImages.Emit("Liftoff.Tests.LoadedTwice");

        var loaded = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => _runtime.LoadImage(image))));

        Assert.Single(loaded.Distinct());
        Assert.Single(AssemblyLoadContext.All, c => c.Name == "code image Liftoff.Tests.LoadedTwice");
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("dos header only")]
    [InlineData("truncated image")]
    public void BytesThatAreNoImageFailTheLoadSayingWhy(string kind)
    {
        var bytes = TestImages.Junk(kind);

        var error = Assert.Throws<BadImageFormatException>(() => _runtime.LoadImage(bytes));

        Assert.StartsWith($"The code image of {bytes.Length} bytes cannot be loaded: it ", error.Message);
    }

    [Fact]
    public void AnImageNamedLikeAnAssemblyTheApplicationCarriesIsNotLoaded()
    {
        var image = TestImages.Emit("Liftoff.Engine", baseType: typeof(Component));

        var error = Assert.Throws<InvalidOperationException>(() => _runtime.LoadImage(image));

        Assert.Contains("'Liftoff.Engine'", error.Message);
        Assert.DoesNotContain(AssemblyLoadContext.All, c => c.Name == "code image Liftoff.Engine");
    }
}
