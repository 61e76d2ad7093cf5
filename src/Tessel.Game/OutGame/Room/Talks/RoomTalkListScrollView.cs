namespace Tessel.OutGame;

/// <summary>The pair talks of a room's character, by partner and then by talk, or the unread ones alone.</summary>
public sealed partial class RoomTalkListScrollView : RoomTalkListScrollViewBase<RoomTalkListItem, LessonTalk>
{
    /// <summary>A missing partner counts as 0, before every other.</summary>
    public static LessonTalk[] Ordered(IEnumerable<LessonTalk> talks, bool isUnreadOnly) =>
    [
        .. talks.Where(talk => !isUnreadOnly || talk.Status == ReadStatus.Unread)
            .OrderBy(talk => talk.GetSubCharaId()).ThenBy(talk => talk.Id),
    ];

    /// <summary>The list, with the note that shows when the filter leaves nothing.</summary>
    public static Node Layout(out RoomTalkListScrollView list) =>
        ListLayout(list = new RoomTalkListScrollView(), "Talks", "Talk");

    protected override LessonTalk[] Shown(IEnumerable<LessonTalk> talks, bool isUnreadOnly) =>
        Ordered(talks, isUnreadOnly);

    protected override int[] SpeakersOf(LessonTalk talk) => talk.CharaIds ?? [];
}
