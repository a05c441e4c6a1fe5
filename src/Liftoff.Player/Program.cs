namespace Liftoff.Player;

internal static class Program
{
    private static Task<int> Main(string[] args) => PlayerCommand.Create(AppContext.BaseDirectory).Parse(args).InvokeAsync();
}
