namespace Liftoff.Engine.Host;

/// <summary>The host application's activity object, which receives calls by method name.</summary>
public interface IHostActivity
{
    void Call(string method, params object?[] args);
}
