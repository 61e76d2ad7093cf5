namespace Tessel.Tutorial;

/// <summary>Reports a step before its end, and waits for the answer, be it a failure.</summary>
public sealed class SendTutorialStepUp : Node
{
    [Authored] public TutorialStep step;

    private bool isRecieveResponse;

    public override void OnEnter()
    {
        base.OnEnter();
        isRecieveResponse = false;
        Manager.SendTutorialStepUp(step, isReported =>
        {
            isRecieveResponse = true;
            if (isReported && step == TutorialStep.Summary)
            {
                NetworkManager.I.ClearApiCache();
            }
        });
    }

    public override StateMachine? Validate() => isRecieveResponse ? base.Validate() : null;
}
