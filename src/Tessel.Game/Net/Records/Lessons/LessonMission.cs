/*
 * LessonGroup counts a mission as cleared by its Status alone, without comparing Progress with
 * Goal.
 */
namespace Tessel.Net;

/// <summary>A goal within a lesson.</summary>
public sealed class LessonMission
{
    public enum Category
    {
        Main = 0,
        Event = 1,
    }

    public int Index;
    public string Description;
    public MissionStatus Status;
    public int Progress;
    public int Goal;
    public CommonItem[] Rewards;
}
