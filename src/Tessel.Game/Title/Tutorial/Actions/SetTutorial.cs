/*
 * Passes each authored id to the manager's StartTutorial in array order; an empty array starts
 * nothing.
 */
namespace Tessel.Tutorial;

/// <summary>Starts further steps.</summary>
public sealed class SetTutorial : NodeAction
{
    [Authored] public int[] tutorialIds = [];

    public override void OnEnter() => Array.ForEach(tutorialIds, step => Manager.StartTutorial(step));
}
