namespace Tessel.OutGame;

/// <summary>The long talks of a room's character, in their order, the unread ones alone if asked.</summary>
public sealed partial class RoomLongTalkListScrollView : RoomTalkListScrollViewBase<RoomLongTalkListItem, LongTalk>
{
    /// <summary>The list, with the note that shows when the filter leaves nothing.</summary>
    public static Node Layout(out RoomLongTalkListScrollView list) =>
        ListLayout(list = new RoomLongTalkListScrollView(), "LongTalks", "LongTalk");

    protected override LongTalk[] Shown(IEnumerable<LongTalk> talks, bool isUnreadOnly) =>
        [.. talks.Where(talk => !isUnreadOnly || talk.Status == ReadStatus.Unread)];

    protected override int[] SpeakersOf(LongTalk talk) => talk.CharaIds ?? [];
}
