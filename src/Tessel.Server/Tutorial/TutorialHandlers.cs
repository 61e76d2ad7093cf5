namespace Tessel.Server;

/// <summary>Records how far a player has come in the tutorial.</summary>
internal static class TutorialHandlers
{
    /// <summary>The main chain, up to and including the mark that it is complete.</summary>
    public const int AllSteps = (1 << ((int)TutorialStep.Complete + 1)) - 1;

    /// <summary>
    /// The feature steps handed out once the main chain is complete. Each waits, on the client, until its feature is
    /// first reached, and is then played on that feature's screen.
    /// </summary>
    public static readonly TutorialStep[] FeatureSteps =
    [
        TutorialStep.Session, TutorialStep.EditDeck, TutorialStep.LevelUp, TutorialStep.LimitBreak, TutorialStep.Lesson2,
        TutorialStep.MusicVideo, TutorialStep.Vote, TutorialStep.PairBonusLesson, TutorialStep.PairBonusSession,
        TutorialStep.GachaStamp,
    ];

    private static readonly int FeatureBits = FeatureSteps.Aggregate(0, (bits, step) => bits | 1 << (int)step);

    /// <summary>
    /// Main-chain steps come in order: reporting one again, or skipping ahead, leaves all up to it done, and the last
    /// one hands out the feature steps. A feature step is done on its own, once it has been handed out.
    /// </summary>
    [Handler]
    private static TutorialStepUpResponse StepUp(Call call, TutorialStepUpRequest request)
    {
        var player = call.Player;
        var before = player.TutorialSteps;
        if (request.Step > TutorialStep.Complete)
        {
            Refusal.Unless(request.Step < TutorialStep.End && (player.TutorialEndSteps & 1 << (int)request.Step) != 0);
            player.TutorialSteps |= 1 << (int)request.Step;
        }
        else
        {
            Refusal.Unless(request.Step >= TutorialStep.Story1);

            // No step is played for the mark, so the last one that is played sets it.
            var reached = request.Step >= TutorialStep.Summary ? TutorialStep.Complete : request.Step;
            player.TutorialSteps |= (1 << ((int)reached + 1)) - 1;
            if (player.IsTutorialComplete)
            {
                player.TutorialEndSteps |= FeatureBits;
            }
        }

        TutorialRelease.Grant(player, before);
        call.ClearClientCache();
        return new() { User = player.ToUser(call.Now), Data = player.ToWallet(call.Now), Dialog = new() };
    }
}
