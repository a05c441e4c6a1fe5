namespace Liftoff.Engine.Operations;

/// <summary>
/// The completing side of an <see cref="Operation{T}"/>: whoever makes the source keeps it and
/// hands out <see cref="Operation"/>, which routines can wait on and read but not complete.
/// </summary>
internal sealed class OperationSource<T>
{
    public Operation<T> Operation { get; } = new();

    /// <summary>Completes the operation with a result. Main thread only; once done, later calls are ignored.</summary>
    public void Succeed(T result) => Operation.Succeed(result);

    /// <summary>Completes the operation with an error; its result stays default. Main thread only.</summary>
    public void Fail(Exception error) => Operation.Fail(error);
}
