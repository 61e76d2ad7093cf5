namespace Tessel.OutGame;

/// <summary>
/// What the rows of both kinds of talk share: the two names, the marks of a locked, keyed or unread talk, and the
/// way a tap reads an open talk or opens a locked one.
/// </summary>
public abstract partial class RoomTalkListItemBase<TTalk> : Component
    where TTalk : class
{
    [Authored] protected Image nameBg;
    [Authored] protected Image baseBg;
    [Authored] protected Label talkCharaName;
    [Authored] protected Label talkName;
    [Authored] protected ButtonExtension button;
    [Authored] protected Node lockIcon;
    [Authored] protected Node m_noctaKeyIcon;
    [Authored] protected Node newIcon;
    [Authored] protected Graphic[] grayTargetList;
    private Color[] defaultColors = [];
    private Action<TTalk>? m_onClickListener;
    private Action? m_onReleaseAction;

    protected TTalk? m_talk;

    public TTalk? Talk => m_talk;

    /// <summary>Whether opening asks with the long talks' dialog.</summary>
    protected abstract bool IsLong { get; }

    public void Init(Action<TTalk>? onClickListener, Action? onReleaseAction)
    {
        (m_onClickListener, m_onReleaseAction) = (onClickListener, onReleaseAction);
        button.SetClickAction(OnClickItem);
        if (defaultColors.Length == 0)
        {
            defaultColors = [.. grayTargetList.Select(graphic => graphic.Color)];
        }
    }

    public abstract void Set(TTalk talk);

    public void OnClickItem()
    {
        if (m_talk is not { } talk)
        {
            return;
        }

        if (StatusOf(talk) != ReadStatus.Lock)
        {
            m_onClickListener?.Invoke(talk);
        }
        else if (ConditionOf(talk) is { } condition)
        {
            RoomTalks.OpenLocked(condition, RequestOpen, IsLong);
        }
    }

    protected abstract ReadStatus StatusOf(TTalk talk);

    protected abstract OpenConditionData? ConditionOf(TTalk talk);

    /// <summary>Asks the server to open the shown talk, which then calls <see cref="Opened"/>.</summary>
    protected abstract void RequestOpen();

    /// <summary>The row's names and marks, greyed while the talk is locked.</summary>
    protected void ShowNamesAndMarks(TTalk talk, string? combiName, string name, Color rowColor)
    {
        var status = StatusOf(talk);
        var isLocked = status == ReadStatus.Lock;
        talkCharaName.Text = combiName ?? "";
        talkName.Text = name;
        newIcon.Active = status == ReadStatus.Unread;
        var isKey = ConditionOf(talk)?.Type == OpenConditionType.NoctaKey;
        m_noctaKeyIcon.Active = isLocked && isKey;
        lockIcon.Active = isLocked && !isKey;
        button.SetImageColorAll(rowColor);
        button.SetActive(!isLocked);
        for (var i = 0; i < grayTargetList.Length; i++)
        {
            grayTargetList[i].Color = RoomTalks.Locked(defaultColors.ElementAtOrDefault(i), isLocked);
        }
    }

    /// <summary>A talk just opened (and now unread) is shown again if the row still shows it; the answer is stored.</summary>
    protected void Opened(
        TTalk talk, DialogDataSet? dialog, UserDataSet? data, BadgeDataSet? badge, MasterDataSet? master = null)
    {
        var release = m_onReleaseAction;
        if (this.IsAlive() && m_talk == talk)
        {
            Set(talk);
        }

        RoomTalks.ShowDialogs(dialog);
        var store = GlobalDataManager.I.Data;
        store.SaveUserDataSet(data);
        store.SaveBadgeDataSet(badge);
        store.SaveMasterDataSet(master);

        release?.Invoke();
    }
}
