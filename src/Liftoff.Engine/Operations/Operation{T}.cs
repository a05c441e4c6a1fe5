namespace Liftoff.Engine.Operations;

/// <summary>An operation with a result; a failed operation's result reads as the type's default.</summary>
public class Operation<T> : Operation
{
    public T? Result { get; private set; }

    /// <summary>Completes with a result. Main thread only.</summary>
    public void Succeed(T result)
    {
        if (IsDone) return;
        Result = result;
        Complete(null);
    }

    /// <summary>Completes with an error; the result stays default. Main thread only.</summary>
    public void Fail(Exception error) => Complete(error ?? throw new ArgumentNullException(nameof(error)));
}
