namespace Tessel.Net;

/// <summary>A card of the deck during a lesson.</summary>
public sealed class LessonCard
{
    public int CardNo;
    public LessonCondition Condition;
    public int Sensitivity;
}
