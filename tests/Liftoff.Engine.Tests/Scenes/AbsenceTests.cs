using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Tests.Scenes;

public sealed class AbsenceTests
{
    public static TheoryData<string> References => new(["object", "child object", "text element", "component"]);

    [Fact]
    public void A_reference_never_assigned_is_absent() => Assert.True(EngineObject.IsAbsent(null));

    [Theory]
    [MemberData(nameof(References))]
    public void A_reference_is_present_while_its_object_lives_and_absent_once_it_is_destroyed(string kind)
    {
        using var test = new TestEngine();
        var scene = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent)));
        var root = scene.Find("Root")!;
        EngineObject reference = kind switch
        {
            "object" => root,
            "child object" => scene.Find("Root/Label")!,
            "text element" => scene.Find("Root/Label")!.GetElement<TextElement>()!,
            _ => root.GetComponent<ProbeComponent>()!,
        };

        var presentBefore = !EngineObject.IsAbsent(reference);
        root.Destroy();

        Assert.True(presentBefore);
        Assert.True(EngineObject.IsAbsent(reference));
    }

    [Fact]
    public void An_inactive_object_is_not_absent()
    {
        using var test = new TestEngine();
        var scene = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent), labelActive: false));

        var label = scene.Find("Root/Label")!;

        Assert.False(label.IsActiveInHierarchy);
        Assert.False(EngineObject.IsAbsent(label));
    }
}
