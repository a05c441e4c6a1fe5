using Liftoff.Engine;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.CodeLoading.Tests;

/// <summary>The sample game's image, loaded from bytes as the launcher does, drives its scene Level1.</summary>
public sealed class SampleGameTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("liftoff-game-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void LevelOneShowsTheGameVersionAndMovesTheShape()
    {
        var (scene, engine, image) = OpenLevel1();
        var title = scene.Find("Title")!.GetElement<TextElement>()!;
        var shape = scene.Find("Shape")!.GetElement<PanelElement>()!;
        var before = shape.Bounds;

        for (var frame = 0; frame < 5; frame++) engine.RunFrame();

        var version = (string)image.GetType("Game.GameVersion", throwOnError: true)!.GetField("Value")!.GetRawConstantValue()!;
        Assert.Equal("Game version " + version, title.Text);
        Assert.NotEqual(before.X, shape.Bounds.X);
        Assert.Equal(before with { X = shape.Bounds.X }, shape.Bounds);
        Assert.Same(image, scene.Find("Level")!.Components.Single().GetType().Assembly);
    }

    [Fact]
    public void TheShapeTurnsAtTheEdgesOfItsBandAndStaysInside()
    {
        var (scene, engine, _) = OpenLevel1();
        var shape = scene.Find("Shape")!.GetElement<PanelElement>()!;
        var positions = new List<float>();

        for (var frame = 0; frame < 600; frame++)
        {
            engine.RunFrame();
            positions.Add(shape.Bounds.X);
        }

        Assert.All(positions, x => Assert.InRange(x, 40, 920 - shape.Bounds.Width));
        var directions = positions.Zip(positions.Skip(1), (a, b) => Math.Sign(b - a)).Where(d => d != 0).ToList();
        var turns = directions.Zip(directions.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.True(turns >= 2, $"the shape turned {turns} times in 600 frames");
    }

    private (Scene Scene, GameEngine Engine, System.Reflection.Assembly Image) OpenLevel1()
    {
        var engine = new GameEngine(new EngineSettings(
            Path.Combine(_folder.FullName, "resources"), Path.Combine(_folder.FullName, "packaged")));
        var image = new CodeLoader(engine.CodeImages.Add).LoadImage(File.ReadAllBytes(TestImages.GameFile("Game.dll")));
        var level1 = TestImages.GameFile("Level1.json");
        var scene = engine.OpenScene(SceneBuilder.Parse(File.ReadAllBytes(level1), level1));
        Assert.Equal("Level1", scene.Name);
        return (scene, engine, image);
    }
}
