using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Opens a paged help, and waits for it to be closed.</summary>
public sealed class OpenMiniTutorial : Node
{
    [Authored] public string fileName = "";

    private bool isClose;

    public override void OnEnter()
    {
        isClose = false;
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.BASE_PATH + fileName, () => isClose = true);
    }

    public override StateMachine? Validate() => isClose ? base.Validate() : null;
}
