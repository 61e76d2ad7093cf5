namespace Tessel.Tutorial;

/// <summary>What actions and conditions have in common: the hooks that their node passes on to them.</summary>
public abstract class NodePart : Asset
{
    private protected static TutorialManager Manager => TutorialManager.I;

    private protected static TutorialPanel Panel => Manager.Panel;

    public void Init(Action? onComplete) => Manager.Run(OnInit(), onComplete);

    /// <summary>Prepares what it needs, before the tutorial begins to play.</summary>
    public virtual IEnumerator OnInit() => EmptyRoutine.Instance;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>The tutorial is over, wherever its walk stood.</summary>
    public virtual void OnEnd()
    {
    }
}
