namespace Tessel;

/// <summary>
/// One owner's hold on the input blocker, and with <see cref="holdsBackKey"/> a <see cref="BackKeyHold"/> too, counted
/// once in <see cref="UIManager"/> however often it is taken. A routine or a tween that takes it may never reach the
/// line that gives it back: its owner's routines stop when the owner is left, deactivated or destroyed, and a
/// destroyed owner's tweens end without their completion. So the owner gives the hold back from its <c>OnDisabled</c>
/// too, which a destruction runs as well. Owners whose concerns overlap keep a hold for each, so that one letting go
/// leaves the others standing. Nothing else counts the blocker.
/// </summary>
public sealed class BlockerHold(bool holdsBackKey = false)
{
    private static readonly List<BlockerHold> Held = [];
    private readonly BackKeyHold? backKey = holdsBackKey ? new() : null;
    private int concerns;

    static BlockerHold() => FrameLoop.Resetting += Held.Clear;

    public bool IsHeld { get; private set; }

    /// <summary>
    /// Gives back every hold, for the return to the title: the calls that would have given theirs back are dropped,
    /// and owners that outlive the scene would otherwise leave the blocker over the title.
    /// </summary>
    public static void ReleaseAll()
    {
        foreach (var hold in Held.ToArray())
        {
            hold.Release();
        }
    }

    public void Take(bool isVisible = false)
    {
        if (!IsHeld && UIManager.IsValid())
        {
            IsHeld = true;
            Held.Add(this);
#pragma warning disable RS0030 // The hold is what counts the blocker.
            UIManager.I.SetEnableFrontalCollider(true, isVisible);
#pragma warning restore RS0030
            backKey?.Take();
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

    /// <summary>
    /// Takes the hold for one more of the concerns that it stands for, such as calls out side by side, which each give
    /// theirs back once through <see cref="Drop"/>. The hold given back by other means, as on the way to the title or
    /// by its owner's disabling, leaves none of them counted: the answers that they wait for may never come.
    /// </summary>
    public void Add(bool isVisible = false)
    {
        concerns = IsHeld ? concerns + 1 : 1;
        Take(isVisible);
    }

    /// <summary>Gives back one concern's share of the hold, and the hold with the last.</summary>
    public void Drop()
    {
        if (IsHeld && --concerns <= 0)
        {
            Release();
        }
    }

    public void Release()
    {
        if (IsHeld)
        {
            (IsHeld, concerns) = (false, 0);
            Held.Remove(this);
#pragma warning disable RS0030 // The hold is what counts the blocker.
            UIManager.I.IfAlive()?.SetEnableFrontalCollider(false);
#pragma warning restore RS0030
            backKey?.Release();
        }
    }
}
