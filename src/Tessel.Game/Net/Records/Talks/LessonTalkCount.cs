namespace Tessel.Net;

/// <summary>How many lesson talks there are and how many are open.</summary>
public sealed class LessonTalkCount
{
    public int AllCount;
    public int OpenCount;

    /// <summary>The counts are differences to add, not totals.</summary>
    public bool IsUpdate;

    public void Save(LessonTalkCount? data)
    {
        if (data is not null)
        {
            AllCount = data.AllCount + (data.IsUpdate ? AllCount : 0);
            OpenCount = data.OpenCount + (data.IsUpdate ? OpenCount : 0);
        }
    }
}
