namespace Tessel.Tutorial;

/// <summary>
/// Reports a step after its last line, and waits for the answer, be it a failure. The screen is the player's again by
/// then, and takes taps while the report is under way.
/// </summary>
public sealed class SendTutorialStepUp : Node
{
    [Authored] public TutorialStep step;

    private bool isRecieveResponse;

    public override void OnEnter()
    {
        base.OnEnter();
        isRecieveResponse = false;
        Manager.SendTutorialStepUp(
            step,
            isReported =>
            {
                isRecieveResponse = true;
                if (isReported && step == TutorialStep.Summary)
                {
                    NetworkManager.I.ClearApiCache();
                }
            },
            holdsTaps: false);
    }

    public override StateMachine? Validate() => isRecieveResponse ? base.Validate() : null;
}
