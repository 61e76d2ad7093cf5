namespace Tessel.Tutorial;

/// <summary>Waits for a tap on the button with a tag, or on any button when no tag is given.</summary>
public sealed class WaitButtonTap : NodeCondition
{
    [Authored] public string? tagName;

    private int addListenerCount;
    private bool isClick;

    public override void OnEnter()
    {
        isClick = false;
        Manager.AddButtonClickListener(Hear);
        addListenerCount++;
    }

    public override bool Validate() => isClick;

    public override void OnExit()
    {
        Manager.IfAlive()?.RemoveButtonClickListener(Hear);
        addListenerCount--;
    }

    protected override void OnDestroyed()
    {
        if (addListenerCount > 0)
        {
            OnExit();
        }
    }

    private void Hear(Component button) =>
        isClick |= string.IsNullOrEmpty(tagName) || button.Node.Get<TutorialTarget>()?.TagName == tagName;
}
