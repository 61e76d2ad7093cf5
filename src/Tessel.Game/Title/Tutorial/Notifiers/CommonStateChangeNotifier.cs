namespace Tessel.Tutorial;

/// <summary>Reports the moments that belong to no one play mode.</summary>
public sealed class CommonStateChangeNotifier
    : StateChangeNotifierBase<CommonStateChangeNotifier.State, CommonStateChangeNotifier.Data?>
{
    public enum State
    {
        Any,
        AbilityReleaseAwake,
        ShowLessonDeckBonusPair,
        ShowSessionDeckBonusPair,
        GachaStamp,
    }

    public override State? GetAnyState() => State.Any;

    public sealed record Data;
}
