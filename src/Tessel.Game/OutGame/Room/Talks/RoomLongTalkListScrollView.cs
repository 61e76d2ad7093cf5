namespace Tessel.OutGame;

/// <summary>The long talks of a room's character, in their order, the unread ones alone if asked.</summary>
public sealed partial class RoomLongTalkListScrollView : ScrollView<RoomLongTalkListItem>
{
    [Authored] private Node noItemMessage;
    private Action<LongTalk>? m_onClickItem;
    private Action? m_onReleaseAction;
    private LongTalk[] talkList = [];
    private LongTalk[] targetTalks = [];

    public void Set(
        int charaId,
        IEnumerable<LongTalk> talks,
        Action<LongTalk>? onClick,
        Action? onReleaseAction,
        bool isUnreadOnly,
        bool isRefresh)
    {
        (m_onClickItem, m_onReleaseAction) = (onClick, onReleaseAction);
        talkList = [.. talks];
        RoomTalks.PutOwnerFirst(talkList.Select(talk => talk.CharaIds ?? []), charaId);
        Show(isUnreadOnly, isRefresh);
    }

    public void OnClickFilterButton(bool isUnreadOnly) => Show(isUnreadOnly, true);

    protected override void InitItem(RoomLongTalkListItem item) => item.Init(m_onClickItem, m_onReleaseAction);

    protected override void UpdateItem(int index, RoomLongTalkListItem item) => item.Set(targetTalks[index]);

    private void Show(bool isUnreadOnly, bool isRefresh)
    {
        targetTalks = [.. talkList.Where(talk => !isUnreadOnly || talk.Status == ReadStatus.Unread)];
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
    public static Node Layout(out RoomLongTalkListScrollView list)
    {
        var view = list = new RoomLongTalkListScrollView();
        return Ui.Group("LongTalks").Children(
            view.Rows("Rows", Ui.Widget<RoomLongTalkListItem>("LongTalk"), gap: 8, margin: 4).Fill(),
            Ui.Label("None", TextStyle.Note, "表示できるおしゃべりがありません").Hidden()
                .Into(out view.noItemMessage));
    }
}
