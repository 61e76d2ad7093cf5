namespace Tessel.Tutorial;

/// <summary>A node that points at a button and waits for the tap on it.</summary>
public sealed class GuideButtonTap : Node
{
    public override void OnAdd()
    {
        Name = "誘導";
        AddAction<GuideTarget>();
        AddCondition<WaitButtonTap>();
    }
}
