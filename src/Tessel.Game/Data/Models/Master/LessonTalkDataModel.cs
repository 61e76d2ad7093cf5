namespace Tessel.Data;

/// <summary>One room character's lesson talks.</summary>
public sealed class LessonTalkDataModel : ReadStatusDataModel<LessonTalk>
{
    public int GetAllTalkCount() => Count;

    protected override ReadStatus StatusOf(LessonTalk record) => record.Status;
}
