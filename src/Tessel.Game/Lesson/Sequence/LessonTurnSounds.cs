namespace Tessel.LessonPlay;

/// <summary>The sound effects of the turns of a lesson, by their ids.</summary>
public static class LessonTurnSounds
{
    public const uint Pick = 23;
    public const uint PairTalk = 25;
    public const uint GemArrive = 29;
    public const uint PickInFever = 30;
    public const uint SensitivityUp = 33;
    public const uint GemDrop = 34;
    public const uint FeverGauge = 35;
    public const uint StartStory = 38;
    public const uint EventBattle = 97;
    public const uint FeverTurn = 117;
    public const uint FeverStartJingle = 12;
}
