namespace Tessel.Server;

/// <summary>
/// The first ability release, which the tutorial guides on one known card. The gems for that card's first step come
/// with the end of the first lesson, so that the release can always be paid; and the release itself finishes the
/// tutorial's growth step, so that a game that stops after it does not ask for the release again.
/// </summary>
internal static class TutorialRelease
{
    public const int CardId = 11010000;

    /// <summary>What the player is given when a report newly finishes the lesson step.</summary>
    public static CommonItem[] GiftFor(int stepsBefore, int stepsAfter) =>
        IsDone(stepsBefore, TutorialStep.Lesson) || !IsDone(stepsAfter, TutorialStep.Lesson)
            ? []
            : AbilityBoard.StepsOf(GameCatalog.Default.Card(CardId), 0)[0].Costs;

    /// <summary>Gives the gems of the release, once.</summary>
    public static void Grant(Player player, int stepsBefore)
    {
        foreach (var gem in GiftFor(stepsBefore, player.TutorialSteps))
        {
            player.AddItem(gem.Id, gem.Amount);
        }
    }

    /// <summary>A release made while the tutorial waits for it counts as the growth step done.</summary>
    public static void OnRelease(Player player)
    {
        if (IsDone(player.TutorialSteps, TutorialStep.Lesson) && !IsDone(player.TutorialSteps, TutorialStep.NoctaRoad))
        {
            player.TutorialSteps |= (1 << ((int)TutorialStep.NoctaRoad + 1)) - 1;
        }
    }

    private static bool IsDone(int steps, TutorialStep step) => (steps & 1 << (int)step) != 0;
}
