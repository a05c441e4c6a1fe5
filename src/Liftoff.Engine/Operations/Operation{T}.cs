namespace Liftoff.Engine.Operations;

/// <summary>
/// An operation with a result; a failed operation's result reads as the type's default. Only
/// its <see cref="OperationSource{T}"/> completes it.
/// </summary>
internal sealed class Operation<T> : Operation
{
    internal Operation() { }

    public T? Result { get; private set; }

    internal void Succeed(T result)
    {
        if (IsDone) return;
        Result = result;
        Complete(null);
    }

    internal void Fail(Exception error) => Complete(error ?? throw new ArgumentNullException(nameof(error)));
}
