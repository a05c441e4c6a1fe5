/*
 * Checks how a point on the screen is matched to a button, without opening a window. Each test
 * starts a headless engine in-process, with the demo scene or a small scene built in place, and
 * hands coordinates to ScreenElements together with the engine's open scenes. The asserts then
 * look at the button returned, at the demo's text or at the recorded log.
 */
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;
using Liftoff.Engine.Ui;
using Liftoff.Player.Window;

namespace Liftoff.Player.Tests;

public sealed class ClickTests
{
    [Fact]
    public void A_click_on_the_demo_button_changes_the_text_and_a_click_beside_it_does_nothing()
    {
        var demo = DemoScene.Open();
        var before = demo.Greeting.Text;
        var button = demo.Button.Bounds;

        // This point lies 5 past the button's right edge, so null is expected. The text is copied
        // straight after it, before the real click can change it.
        var missed = ScreenElements.ClickAt(demo.Engine.OpenScenes, button.X + button.Width + 5, button.Y + 5);
        var textAfterMiss = demo.Greeting.Text;
        var hit = ScreenElements.ClickAt(demo.Engine.OpenScenes, button.X + button.Width / 2, button.Y + button.Height / 2);
        demo.Engine.RunFrame();

        Assert.Null(missed);
        Assert.Equal(before, textAfterMiss);
        Assert.Same(demo.Button, hit);
        Assert.NotEqual(before, demo.Greeting.Text);
        // A count of 1 after two ClickAt calls also shows that the miss was not counted.
        Assert.Contains("点击 1 次", demo.Greeting.Text);
    }

    [Fact]
    public void Buttons_of_inactive_objects_and_of_their_children_are_neither_drawn_nor_clicked()
    {
        var engine = PlayerStartup.Start(DemoScene.Settings());
        var scene = engine.OpenScene(new SceneData("Layers",
        [
            new ObjectData("Shown", Elements: [Button(0)], Children: [new ObjectData("ShownChild", Elements: [Button(100)])]),
            new ObjectData("Hidden", Active: false, Elements: [Button(200)], Children: [new ObjectData("HiddenChild", Elements: [Button(300)])]),
        ]));

        var drawn = ScreenElements.InDrawOrder(engine.OpenScenes).Select(e => e.Owner.Name);

        Assert.Equal(["Shown", "ShownChild"], drawn);
        // The four buttons stand side by side, each 100 wide, so x = 210 falls only on Hidden's
        // (200 to 300) and x = 310 only on HiddenChild's (300 to 400).
        Assert.Null(ScreenElements.ButtonAt(engine.OpenScenes, 210, 10));
        Assert.Null(ScreenElements.ButtonAt(engine.OpenScenes, 310, 10));
        // Only the parent is switched on; the child becomes clickable through it.
        scene.Find("Hidden")!.SetActive(true);
        Assert.Equal("HiddenChild", ScreenElements.ButtonAt(engine.OpenScenes, 310, 10)!.Owner.Name);
    }

    [Fact]
    public void Of_overlapping_buttons_the_one_drawn_last_takes_the_click()
    {
        var engine = PlayerStartup.Start(DemoScene.Settings());
        engine.OpenScene(new SceneData("Overlap", [new ObjectData("Under", Elements: [Button(0)], Children: [new ObjectData("Over", Elements: [Button(50)])])]));

        // Under spans x 0 to 100 and Over 50 to 150: 60 lies on both and goes to the child, 10
        // lies on Under alone.
        Assert.Equal("Over", ScreenElements.ButtonAt(engine.OpenScenes, 60, 10)!.Owner.Name);
        Assert.Equal("Under", ScreenElements.ButtonAt(engine.OpenScenes, 10, 10)!.Owner.Name);
    }

    [Fact]
    public void A_click_action_that_throws_is_logged_and_the_player_goes_on()
    {
        var demo = DemoScene.Open();
        // Attached after the demo has opened, so Assert.Single below counts only errors from the
        // click and the frame after it.
        using var log = new LogRecorder();
        demo.Button.OnClick = () => throw new InvalidOperationException("click failed on purpose");

        ScreenElements.ClickAt(demo.Engine.OpenScenes, demo.Button.Bounds.X + 1, demo.Button.Bounds.Y + 1);
        demo.Engine.RunFrame();

        Assert.Contains("click failed on purpose", Assert.Single(log.Errors));
    }

    private static ElementData Button(float x) => new("button", [x, 0, 100, 40], Text: "按钮");
}
