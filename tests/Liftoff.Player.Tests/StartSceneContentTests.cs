using Liftoff.Player.Hosting;

namespace Liftoff.Player.Tests;

public sealed class StartSceneContentTests
{
    [Theory]
    [InlineData("Demo", false)]
    [InlineData("StartWithConsent", true)]
    [InlineData("StartWithRetry", true)]
    [InlineData("NoSuchScene", false)]
    public void Only_a_start_scene_with_components_beyond_the_players_own_needs_content(string scene, bool needed) =>
        Assert.Equal(needed, StartSceneContent.IsNeeded(DemoScene.Settings() with { StartScene = scene }));
}
