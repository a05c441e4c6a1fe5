using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Game;

/// <summary>
/// The first level: shows the game's version in the title and sweeps a shape across the
/// window, turning at its edges, so the window shows that this code is running.
/// </summary>
public sealed class LevelOne : Component
{
    public TextElement? Title;

    public PanelElement? Shape;

    /// <summary>Pixels the shape travels per frame.</summary>
    public float Speed = 4;

    /// <summary>The band the shape moves in: from MinX to MaxX for its left edge plus its width.</summary>
    public float MinX = 0;

    public float MaxX = 960;

    protected override void OnStart()
    {
        Log.Info("Level1 started: game version " + GameVersion.Value);
        if (!IsAbsent(Title)) Title!.Text = "Game version " + GameVersion.Value;
    }

    protected override void OnFrame()
    {
        if (IsAbsent(Shape)) return;
        var bounds = Shape!.Bounds;
        var x = bounds.X + Speed;
        if (x < MinX || x + bounds.Width > MaxX)
        {
            Speed = -Speed;
            x = Math.Clamp(bounds.X + Speed, MinX, Math.Max(MinX, MaxX - bounds.Width));
        }
        Shape.Bounds = bounds with { X = x };
    }
}
