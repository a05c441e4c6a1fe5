using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Player.Window;

/// <summary>
/// What of the open scenes is on screen: the elements of active objects, in drawing order, and
/// the button a pointer hits. An inactive object hides its children with it.
/// </summary>
internal static class ScreenElements
{
    /// <summary>The shown elements, earlier ones under later ones: scenes in opening order, objects depth first.</summary>
    public static IEnumerable<UiElement> InDrawOrder(IEnumerable<Scene> scenes) =>
        scenes.Where(s => !s.IsClosed).SelectMany(s => s.Roots).SelectMany(Shown);

    /// <summary>The topmost shown button whose bounds hold the point, or null.</summary>
    public static ButtonElement? ButtonAt(IEnumerable<Scene> scenes, float x, float y) =>
        InDrawOrder(scenes).OfType<ButtonElement>().LastOrDefault(b => b.Bounds.Contains(x, y));

    /// <summary>
    /// Clicks the button under the point, on the calling (main) thread. A bound action that throws
    /// is logged and does not end the player. Returns the button clicked, if any.
    /// </summary>
    public static ButtonElement? ClickAt(IEnumerable<Scene> scenes, float x, float y)
    {
        var button = ButtonAt(scenes, x, y);
        if (button is null) return null;
        try
        {
            button.Click();
        }
        catch (Exception ex)
        {
            Log.Error($"The click action of button '{button.Label}' on '{button.Owner.Name}' failed: {ex}");
        }
        return button;
    }

    private static IEnumerable<UiElement> Shown(SceneObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) yield break;
        foreach (var element in node.Elements) yield return element;
        foreach (var child in node.Children)
            foreach (var element in Shown(child))
                yield return element;
    }
}
