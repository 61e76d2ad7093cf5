namespace Tessel.UI;

/// <summary>Plays one tween each time it is enabled, always from the state that its node had at creation.</summary>
public abstract class TweenBase : Component
{
    [Authored] public string id = "";
    [Authored] public float delayBefore;
    [Authored] public float duration = 1;
    [Authored] public float delayAfter;

    /// <summary>Passes of the whole, with its delays; -1 for no end.</summary>
    [Authored] public int loopNum = 1;
    [Authored] public LoopMode loopType;
    [Authored] public Easing ease;

    private TweenChain? sequence;
    private bool isInit;
    private int controlCount;

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            OnAwake();
        }
    }

    /// <summary>Takes the present state as the start, and plays again if it is running.</summary>
    public void Reset()
    {
        isInit = false;
        Init();
        if (Enabled && Node.ActiveInTree)
        {
            OnEnabled();
        }
    }

    public void Stop()
    {
        sequence?.Kill();
        sequence = null;
    }

    public void OnStart() => OnStartTween();

    public TweenChain GetSequence() =>
        Tween.Chain().Wait(delayBefore).Then(GetTween().Eased(ease)).Wait(delayAfter).Looped(loopNum, loopType)
            .OwnedBy(this);

    /// <summary>
    /// Counts the <see cref="TweenSequence"/>s that drive it. While there is one, it leaves the playing to them.
    /// </summary>
    public void SetControl(bool isEnable)
    {
        controlCount += isEnable ? 1 : -1;
        if (isEnable)
        {
            Stop();
        }
    }

    /// <summary>Captures the start state.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Restores the start state.</summary>
    protected virtual void OnStartTween()
    {
    }

    protected abstract Tween GetTween();

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        if (controlCount < 1)
        {
            Stop();
            OnStart();
            sequence = GetSequence();
        }
    }

    protected override void OnDisabled()
    {
        if (controlCount < 1)
        {
            Stop();
        }
    }
}
