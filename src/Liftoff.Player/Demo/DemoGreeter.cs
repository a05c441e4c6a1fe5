using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

namespace Liftoff.Player.Demo;

/// <summary>The demo start scene's component: its button changes the greeting, so the window can be seen working.</summary>
public sealed class DemoGreeter : Component
{
    private static readonly string[] Greetings =
    [
        "你好，世界！",
        "欢迎来到启动场景。",
        "按钮工作正常。",
    ];

    /// <summary>Set by the scene.</summary>
    public TextElement? Greeting;

    public int Clicks { get; private set; }

    protected override void OnStart() => Log.Info("Demo scene started");

    /// <summary>Bound to the scene's button.</summary>
    public void NextGreeting()
    {
        Clicks++;
        Log.InfoFormat("Demo button clicked {0} times", Clicks);
        if (EngineObject.IsAbsent(Greeting)) return;
        Greeting!.Text = $"{Greetings[Clicks % Greetings.Length]} 点击 {Clicks} 次";
    }
}
