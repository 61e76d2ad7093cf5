namespace Tessel.Tutorial;

/// <summary>Holds once a notifier has reported a state while the condition's node was active.</summary>
public abstract class StateChangeCondition<STATE, DATA> : NodeCondition
    where STATE : struct, Enum
{
    [Authored] public STATE targetState;

    private bool isStateChange;

    protected abstract StateChangeNotifierBase<STATE, DATA> Notifier { get; }

    protected virtual bool LocksScreen => false;

    /// <summary>
    /// Whether the screen beneath is given back as the state is reported, so that its taps are held until the walk
    /// that sees the report has moved on.
    /// </summary>
    protected virtual bool HandsScreenBack => false;

    public override void OnEnter()
    {
        isStateChange = HoldsOnEntry();
        Notifier.AddListener(targetState, Hear);
        if (LocksScreen)
        {
            Panel.BlockScreen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        }
    }

    public override bool Validate() => isStateChange;

    public override void OnExit()
    {
        Notifier.RemoveListener(targetState, Hear);
        if (LocksScreen)
        {
            Panel.BlockScreen.SetBlock(null);
        }
    }

    /// <summary>Whether the awaited state is showing already when the node is entered.</summary>
    protected virtual bool HoldsOnEntry() => false;

    /// <summary>Whether a report of the state is the awaited one.</summary>
    protected virtual bool Accept(DATA data) => true;

    private void Hear(DATA data)
    {
        if (Accept(data))
        {
            isStateChange = true;
            if (HandsScreenBack)
            {
                Manager.HoldTapsUntilTheWalk();
            }
        }
    }
}
