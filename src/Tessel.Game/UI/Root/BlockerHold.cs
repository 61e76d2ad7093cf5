namespace Tessel;

/// <summary>
/// One owner's hold on the input blocker, and with <see cref="holdsBackKey"/> on the back key too, counted once in
/// <see cref="UIManager"/> however often it is taken. A routine or a tween that takes it may never reach the line that
/// gives it back: its owner's routines stop when the owner is left, deactivated or destroyed, and a destroyed owner's
/// tweens end without their completion. So the owner gives the hold back from its <c>OnDisabled</c> too, which a
/// destruction runs as well.
/// </summary>
public sealed class BlockerHold(bool holdsBackKey = false)
{
    public bool IsHeld { get; private set; }

    public void Take(bool isVisible = false)
    {
        if (!IsHeld && UIManager.IsValid())
        {
            IsHeld = true;
            UIManager.I.SetEnableFrontalCollider(true, isVisible);
            if (holdsBackKey)
            {
                UIManager.I.SetEscapeEnable(false);
            }
        }
    }

    /// <summary>Takes the hold or gives it back, for an owner that follows a flag of its own.</summary>
    public void Set(bool isHeld, bool isVisible = false)
    {
        if (isHeld)
        {
            Take(isVisible);
        }
        else
        {
            Release();
        }
    }

    public void Release()
    {
        if (IsHeld)
        {
            IsHeld = false;
            if (UIManager.I.IfAlive() is { } ui)
            {
                ui.SetEnableFrontalCollider(false);
                if (holdsBackKey)
                {
                    ui.SetEscapeEnable(true);
                }
            }
        }
    }
}
