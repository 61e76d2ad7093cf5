namespace Tessel.OutGame;

/// <summary>A pair talk in the room's list: the two faces, the pair's name and the talk's, and its marks.</summary>
public sealed partial class RoomTalkListItem : Component
{
    [Authored] private Image nameBg;
    [Authored] private Image baseBg;
    [Authored] private Image iconLeft;
    [Authored] private Image iconRight;
    [Authored] private Label talkCharaName;
    [Authored] private Label talkName;
    [Authored] private ButtonExtension button;
    [Authored] private Node lockIcon;
    [Authored] private Node m_noctaKeyIcon;
    [Authored] private Node newIcon;
    [Authored] private Graphic[] grayTargetList;
    private Color[] defaultColors = [];
    private LessonTalk? m_lessonTalk;
    private Action<LessonTalk>? m_onClickListener;
    private Action? m_onReleaseAction;

    public LessonTalk? Talk => m_lessonTalk;

    public void Init(Action<LessonTalk>? onClickListener, Action? onReleaseAction)
    {
        (m_onClickListener, m_onReleaseAction) = (onClickListener, onReleaseAction);
        button.SetClickAction(OnClickItem);
        if (defaultColors.Length == 0)
        {
            defaultColors = [.. grayTargetList.Select(graphic => graphic.Color)];
        }
    }

    public void Set(LessonTalk talk)
    {
        m_lessonTalk = talk;
        button.Node.Name = $"Talk{talk.Id}";
        newIcon.Name = $"Talk{talk.Id}New";
        var isLocked = talk.Status == ReadStatus.Lock;
        var rowColor = isLocked ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
        LoadFace(iconLeft, talk.GetMainCharaId(), rowColor, shown => shown.GetMainCharaId());
        LoadFace(iconRight, talk.GetSubCharaId(), rowColor, shown => shown.GetSubCharaId());
        var partner = talk.GetSubCharaId();
        if (partner > 0)
        {
            GlobalDataManager.I.GetCharaColor(partner, colors =>
            {
                if (this.IsAlive() && m_lessonTalk?.GetSubCharaId() == partner)
                {
                    baseBg.Color = nameBg.Color = RoomTalks.Locked(colors.baseColor, isLocked);
                }
            });
        }

        talkCharaName.Text = talk.CombiName ?? "";
        talkName.Text = talk.Name;
        newIcon.Active = talk.Status == ReadStatus.Unread;
        var isKey = talk.OpenCondition?.Type == OpenConditionType.NoctaKey;
        m_noctaKeyIcon.Active = isLocked && isKey;
        lockIcon.Active = isLocked && !isKey;
        button.SetImageColorAll(rowColor);
        button.SetActive(!isLocked);
        for (var i = 0; i < grayTargetList.Length; i++)
        {
            grayTargetList[i].Color = RoomTalks.Locked(defaultColors.ElementAtOrDefault(i), isLocked);
        }
    }

    public void OnClickItem()
    {
        if (m_lessonTalk is not { } talk)
        {
            return;
        }

        if (talk.Status != ReadStatus.Lock)
        {
            m_onClickListener?.Invoke(talk);
        }
        else if (talk.OpenCondition is { } condition)
        {
            RoomTalks.OpenLocked(condition, RequestOpenRoomTalk, isLong: false);
        }
    }

    public void RequestOpenRoomTalk()
    {
        if (m_lessonTalk is not { } talk)
        {
            return;
        }

        var release = m_onReleaseAction;
        NetworkManager.I.Request(new RoomOpenLessonTalkApi
        {
            Param = { Id = talk.Id },
            OnSuccess = response =>
            {
                talk.Status = ReadStatus.Unread;
                if (this.IsAlive() && m_lessonTalk == talk)
                {
                    Set(talk);
                }

                RoomTalks.ShowDialogs(response.Dialog);
                var store = GlobalDataManager.I.Data;
                store.SaveUserDataSet(response.Data);
                store.SaveBadgeDataSet(response.Badge);
                store.SaveMasterDataSet(response.Master);
                release?.Invoke();
            },
        });
    }

    /// <summary>A face that arrives after the row has moved on to another talk is not put on it.</summary>
    private void LoadFace(Image icon, int charaId, Color color, Func<LessonTalk, int> idOf)
    {
        icon.Color = Constant.COLOR_WHITE_ALPHA_ZERO;
        if (charaId <= 0)
        {
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetFaceIconImagePath(charaId), sprite =>
        {
            if (this.IsAlive() && sprite is not null && m_lessonTalk is { } shown && idOf(shown) == charaId)
            {
                (icon.Sprite, icon.Color) = (sprite, color);
            }
        });
    }
}
