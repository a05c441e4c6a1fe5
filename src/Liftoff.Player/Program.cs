namespace Liftoff.Player;

internal static class Program
{
    private static int Main(string[] args) => PlayerCommand.Create(AppContext.BaseDirectory).Parse(args).Invoke();
}
