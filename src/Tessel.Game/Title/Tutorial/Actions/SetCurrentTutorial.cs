namespace Tessel.Tutorial;

/// <summary>Gives the floor to an extra tutorial, so that the others stand still.</summary>
public sealed class SetCurrentTutorial : NodeAction
{
    [Authored] public int step;

    public override void OnEnter() => Manager.SetCurrentTutorial(step);
}
