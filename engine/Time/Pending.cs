namespace Escape.Engine;

/// <summary>Something that a routine awaits on the game clock. It is cancelled with the node that owns it.</summary>
public abstract class Pending(Node owner)
{
    readonly TaskCompletionSource completion = new();

    public Task Task => completion.Task;
    internal Node Owner => owner;

    internal void Update(float gameSeconds, float realSeconds)
    {
        if (Task.IsCompleted)
            return;
        try
        {
            if (owner.IsDestroyed)
                Cancel();
            else if (Advance(gameSeconds, realSeconds))
                completion.TrySetResult();
        }
        catch (Exception fault)
        {
            completion.TrySetException(fault);
        }
    }

    /// <summary>Moves on by one frame, and says whether the wait is over.</summary>
    private protected abstract bool Advance(float gameSeconds, float realSeconds);

    private protected void Cancel() => completion.TrySetCanceled();
}

/// <summary>A wait that ends in the first frame in which something is true.</summary>
sealed class Condition(Node owner, Func<bool> holds, Task? outsideWork = null) : Pending(owner)
{
    public Task? OutsideWork => outsideWork;

    private protected override bool Advance(float gameSeconds, float realSeconds) => holds();
}
