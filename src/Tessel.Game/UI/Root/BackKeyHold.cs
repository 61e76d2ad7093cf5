namespace Tessel;

/// <summary>
/// One owner's lock on the back key, counted once in <see cref="UIManager"/> however often it is taken. A routine, a
/// tween or a dialog's callback that takes it may never reach the line that gives it back: the owner's routines stop
/// when it is left, deactivated or destroyed, and a callback can outlive what it was for. So the owner gives the hold
/// back from its <c>OnDisabled</c> too, which a destruction runs as well. Where a lock passes from one owner to the
/// next, the next takes its own before the first lets go, so that the key never comes free between them. Nothing else
/// counts the lock.
/// </summary>
public sealed class BackKeyHold
{
    private UIManager? counted;

    public bool IsHeld => counted is not null;

    public void Take()
    {
        if (counted is null && UIManager.IsValid())
        {
            counted = UIManager.I;
#pragma warning disable RS0030 // The hold is what counts the lock.
            counted.SetEscapeEnable(false);
#pragma warning restore RS0030
        }
    }

    /// <summary>Takes the hold or gives it back, for an owner that follows a flag of its own.</summary>
    public void Set(bool isHeld)
    {
        if (isHeld)
        {
            Take();
        }
        else
        {
            Release();
        }
    }

    /// <summary>Gives the lock back to the root that it was counted in, and to no later one.</summary>
    public void Release()
    {
        if (counted is { } ui)
        {
            counted = null;
#pragma warning disable RS0030 // The hold is what counts the lock.
            ui.IfAlive()?.SetEscapeEnable(true);
#pragma warning restore RS0030
        }
    }
}
