using Liftoff.Engine;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;
using Liftoff.Player.Demo;

namespace Liftoff.Player.Tests;

/// <summary>The player's demo start scene, started in-process the way the player starts it, with its elements at hand.</summary>
internal sealed record DemoScene(GameEngine Engine, PanelElement Panel, TextElement Greeting, ButtonElement Button, TextElement Hidden, DemoGreeter Greeter)
{
    /// <summary>The settings of the player in this test's output folder, with the demo as start scene.</summary>
    public static PlayerSettings Settings(PlayerOverrides? overrides = null) =>
        PlayerSettingsFile.Load(AppContext.BaseDirectory, (overrides ?? new PlayerOverrides(Headless: true)) with { Scene = "Demo" });

    public static DemoScene Open()
    {
        var engine = PlayerStartup.Start(Settings());
        var scene = engine.FindScene("Demo")!;
        return new DemoScene(
            engine,
            scene.Find("Canvas")!.GetElement<PanelElement>()!,
            scene.Find("Canvas/Greeting")!.GetElement<TextElement>()!,
            scene.Find("Canvas/Change")!.GetElement<ButtonElement>()!,
            scene.Find("Canvas/Hidden")!.GetElement<TextElement>()!,
            scene.Find("Canvas")!.GetComponent<DemoGreeter>()!);
    }
}
