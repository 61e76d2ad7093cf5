using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Waits for the out-game scene, which a step that starts behind the title needs first of all.</summary>
public sealed class WaitValidOutGame : NodeCondition
{
    private bool isValid;

    public override void OnEnter()
    {
        isValid = OutGameManager.IsValid();
        if (!isValid)
        {
            Manager.OutGameStateChangeNotifier.AddListener(OutGameStateChangeNotifier.State.OnEnter, Hear);
        }
    }

    public override bool Validate() => isValid;

    public override void OnExit() =>
        Manager.OutGameStateChangeNotifier.RemoveListener(OutGameStateChangeNotifier.State.OnEnter, Hear);

    private void Hear(OutGameStateChangeNotifier.Data data) => isValid = true;
}
