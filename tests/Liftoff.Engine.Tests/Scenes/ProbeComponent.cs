using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Tests.Scenes;

/// <summary>Records the order of its hooks, what its fields held at each, and its button presses.</summary>
public sealed class ProbeComponent : Component
{
    public SceneObject? Box;
    public TextElement? Label;
    public ButtonElement? Button;
    public ProbeComponent? Self;
    public TextElement? NeverSet;
    public bool Accept;
    public long Total;
    public string Title = "default";

    public ProbeComponent() => Calls.Add($"construct(Label set: {Label is not null})");

    public List<string> Calls { get; } = [];

    public int Presses { get; private set; }

    protected internal override void OnWake() => Calls.Add($"wake(Label set: {Label is not null})@{Engine.FrameIndex}");

    protected internal override void OnStart() => Calls.Add($"start@{Engine.FrameIndex}");

    protected internal override void OnFrame() => Calls.Add($"frame@{Engine.FrameIndex}");

    public void Press() => Presses++;

    public void TakesArgument(int times) => Presses += times;

    public int ReturnsValue() => Presses;

    public static void StaticPress() { }

    private void HiddenPress() => Presses++;

    internal void InternalPress() => HiddenPress();
}
