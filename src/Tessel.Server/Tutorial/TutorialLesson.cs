namespace Tessel.Server;

/// <summary>
/// The first lesson, which the tutorial guides. A game that stops in the middle of it plays the tutorial's lesson
/// step again from its start, with a new play; the LP that the cut-off play took then pays for the new one.
/// </summary>
internal static class TutorialLesson
{
    public static bool IsRetaken(Player player) =>
        (player.TutorialSteps & 1 << (int)TutorialStep.Lesson) == 0
        && player.Lesson is { Started: true, IsFinished: false };
}
