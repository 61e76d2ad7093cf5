namespace Tessel.Server;

/// <summary>Records how far a player has come in the tutorial.</summary>
internal static class TutorialHandlers
{
    /// <summary>The main chain, up to and including the mark that it is complete.</summary>
    public const int AllSteps = (1 << ((int)TutorialStep.Complete + 1)) - 1;

    /// <summary>Steps come in order. Reporting one again, or skipping ahead, leaves all up to it done.</summary>
    [Handler]
    private static TutorialStepUpResponse StepUp(Call call, TutorialStepUpRequest request)
    {
        Refusal.Unless(request.Step is >= TutorialStep.Story1 and <= TutorialStep.Complete);

        // No step is played for the mark, so the last one that is played sets it.
        var reached = request.Step >= TutorialStep.Summary ? TutorialStep.Complete : request.Step;
        call.Player.TutorialSteps |= (1 << ((int)reached + 1)) - 1;
        call.ClearClientCache();
        return new() { User = call.Player.ToUser(call.Now), Data = call.Player.ToWallet(call.Now), Dialog = new() };
    }
}
