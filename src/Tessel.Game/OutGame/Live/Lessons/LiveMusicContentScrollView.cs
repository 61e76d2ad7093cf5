/*
 * Copies a group's lessons into an array and lets the base scroll view draw rows from it, with
 * each row passing taps to the action given to Set.
 */
namespace Tessel.OutGame;

/// <summary>The lessons of one group, which scrolls on to the first new lesson.</summary>
public sealed partial class LiveMusicContentScrollView : ScrollView<LiveMusicContentListItem>
{
    private Action<Net.Lesson, bool>? onClickAction;
    private Net.Lesson[] lessons = [];

    public void Set(Action<Net.Lesson, bool> onClickAction) => this.onClickAction = onClickAction;

    public void SetLesson(LessonGroup group)
    {
        lessons = [.. group.Lesson.GetAllByList()];
        // The array is replaced first, because DataLength and UpdateItem read it for the rows.
        Init(lessons.Length);
        var first = Array.FindIndex(lessons, lesson =>
            lesson.Status == OpenStatus.Open && !GlobalDataManager.I.SaveDataLive.IsOpenLesson(lesson.Id));
        // FindIndex gives -1 when nothing is new and 0 for the top row, so only later rows need a
        // scroll.
        if (first > 0)
        {
            SetContentPositionByIndex(first, MOVE_TIME);
        }
    }

    protected override void InitItem(LiveMusicContentListItem item) => item.Init(onClickAction);

    protected override int DataLength => lessons.Length;

    protected override void UpdateItem(int index, LiveMusicContentListItem item) => item.Set(lessons[index]);

    public static Node Layout(out LiveMusicContentScrollView view)
    {
        var list = view = new LiveMusicContentScrollView();
        return list.Rows("Lessons", Ui.Widget<LiveMusicContentListItem>("LessonCell"), gap: 10, margin: 6);
    }
}
