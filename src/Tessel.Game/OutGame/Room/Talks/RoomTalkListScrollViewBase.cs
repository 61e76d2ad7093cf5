namespace Tessel.OutGame;

/// <summary>
/// What the lists of both kinds of talk share: the owner first among each talk's speakers, the unread filter, and
/// the note that shows when the filter leaves nothing.
/// </summary>
public abstract class RoomTalkListScrollViewBase<TItem, TTalk> : ScrollView<TItem>
    where TItem : RoomTalkListItemBase<TTalk>
    where TTalk : class
{
    [Authored] protected Node noItemMessage;
    private Action<TTalk>? m_onClickItem;
    private Action? m_onReleaseAction;
    private TTalk[] talkList = [];
    private TTalk[] targetTalks = [];

    public IReadOnlyList<TTalk> TargetTalks => targetTalks;

    public void Set(
        int charaId,
        IEnumerable<TTalk> talks,
        Action<TTalk>? onClick,
        Action? onReleaseAction,
        bool isUnreadOnly,
        bool isRefresh)
    {
        (m_onClickItem, m_onReleaseAction) = (onClick, onReleaseAction);
        talkList = [.. talks];
        RoomTalks.PutOwnerFirst(talkList.Select(SpeakersOf), charaId);
        Show(isUnreadOnly, isRefresh);
    }

    public void OnClickFilterButton(bool isUnreadOnly) => Show(isUnreadOnly, true);

    /// <summary>The talks to show, in their order.</summary>
    protected abstract TTalk[] Shown(IEnumerable<TTalk> talks, bool isUnreadOnly);

    protected abstract int[] SpeakersOf(TTalk talk);

    protected override void InitItem(TItem item) => item.Init(m_onClickItem, m_onReleaseAction);

    protected override int DataLength => targetTalks.Length;

    protected override void UpdateItem(int index, TItem item) => item.Set(targetTalks[index]);

    /// <summary>The list of <paramref name="row"/> rows, with its note.</summary>
    protected static Node ListLayout(RoomTalkListScrollViewBase<TItem, TTalk> view, string name, string row) =>
        Ui.Group(name).Children(
            view.Rows("Rows", Ui.Widget<TItem>(row), gap: 8, margin: 4).Fill(),
            Ui.Label("None", TextStyle.Note, "表示できるおしゃべりがありません").Hidden()
                .Into(out view.noItemMessage));

    private void Show(bool isUnreadOnly, bool isRefresh)
    {
        targetTalks = Shown(talkList, isUnreadOnly);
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
}
