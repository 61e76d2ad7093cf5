/*
 * Feeds a lesson's missions to the rows of a scroll view. InitView stores the missions and the
 * settings shared by the rows before it calls Init, because DataLength and UpdateItem read those
 * fields; a null array becomes an empty list.
 */
namespace Tessel.LessonPlay;

/// <summary>The scrolling list of a lesson's missions.</summary>
public sealed partial class UILessonMissionScrollView : ScrollView<UILessonMissionScrollViewItem>
{
    private LessonMission[] missions = [];
    private int level;
    private bool isComplete;
    private bool isEvent;

    public void InitView(LessonMission[]? missions, int level, bool isComplete, bool isEvent)
    {
        (this.missions, this.level, this.isComplete, this.isEvent) = (missions ?? [], level, isComplete, isEvent);
        Init(this.missions.Length);
    }

    protected override int DataLength => missions.Length;

    protected override void UpdateItem(int index, UILessonMissionScrollViewItem item) =>
        item.Set(missions[index], level, isComplete, isEvent);
}
