namespace Tessel.OutGame;

/// <summary>The pair talks of a room's character, by partner and then by talk, or the unread ones alone.</summary>
public sealed partial class RoomTalkListScrollView : ScrollView<RoomTalkListItem>
{
    [Authored] private Node noItemMessage;
    private Action<LessonTalk>? m_onClickItem;
    private Action? m_onReleaseAction;
    private int ownerCharaId;
    private LessonTalk[] talkList = [];
    private LessonTalk[] targetTalks = [];

    public IReadOnlyList<LessonTalk> TargetTalks => targetTalks;

    /// <summary>A missing partner counts as 0, before every other.</summary>
    public static LessonTalk[] Ordered(IEnumerable<LessonTalk> talks, bool isUnreadOnly) =>
    [
        .. talks.Where(talk => !isUnreadOnly || talk.Status == ReadStatus.Unread)
            .OrderBy(talk => talk.GetSubCharaId()).ThenBy(talk => talk.Id),
    ];

    public void Set(
        int charaId,
        IEnumerable<LessonTalk> talks,
        Action<LessonTalk>? onClick,
        Action? onReleaseAction,
        bool isUnreadOnly,
        bool isRefresh)
    {
        (ownerCharaId, m_onClickItem, m_onReleaseAction) = (charaId, onClick, onReleaseAction);
        talkList = [.. talks];
        RoomTalks.PutOwnerFirst(talkList.Select(talk => talk.CharaIds ?? []), charaId);
        Show(isUnreadOnly, isRefresh);
    }

    public void OnClickFilterButton(bool isUnreadOnly) => Show(isUnreadOnly, true);

    protected override void InitItem(RoomTalkListItem item) => item.Init(m_onClickItem, m_onReleaseAction);

    protected override void UpdateItem(int index, RoomTalkListItem item) => item.Set(targetTalks[index]);

    private void Show(bool isUnreadOnly, bool isRefresh)
    {
        targetTalks = Ordered(talkList, isUnreadOnly);
        noItemMessage.Active = targetTalks.Length == 0;
        if (isRefresh && isInited)
        {
            Refresh(targetTalks.Length);
        }
        else
        {
            Init(targetTalks.Length);
        }
    }

    /// <summary>The list, with the note that shows when the filter leaves nothing.</summary>
    public static Node Layout(out RoomTalkListScrollView list)
    {
        var view = list = new RoomTalkListScrollView();
        return Ui.Group("Talks").Children(
            view.Rows("Rows", Ui.Widget<RoomTalkListItem>("Talk"), gap: 8, margin: 4).Fill(),
            Ui.Label("None", TextStyle.Note, "表示できるおしゃべりがありません").Hidden()
                .Into(out view.noItemMessage));
    }
}
