/*
 * Fills a row from one LessonTalk: Set keeps the talk, starts loading the faces and the partner's
 * colour, and leaves names and marks to the base. Those loads may answer after the row has been
 * given another talk, so their callbacks compare ids with the talk held by then. A locked row is
 * opened through RequestOpen, whose answer goes on to the base's Opened.
 */
namespace Tessel.OutGame;

/// <summary>A pair talk in the room's list: the two faces, the pair's name and the talk's, and its marks.</summary>
public sealed partial class RoomTalkListItem : RoomTalkListItemBase<LessonTalk>
{
    [Authored] private Image iconLeft;
    [Authored] private Image iconRight;

    protected override bool IsLong => false;

    public override void Set(LessonTalk talk)
    {
        // Assigned before the loads start, because their callbacks check against it, even one that
        // answers at once.
        m_talk = talk;
        button.Node.Name = $"Talk{talk.Id}";
        newIcon.Name = $"Talk{talk.Id}New";
        var isLocked = talk.Status == ReadStatus.Lock;
        var rowColor = RoomTalks.Locked(Constant.COLOR_WHITE, isLocked);
        LoadFace(iconLeft, talk.GetMainCharaId(), rowColor, shown => shown.GetMainCharaId());
        LoadFace(iconRight, talk.GetSubCharaId(), rowColor, shown => shown.GetSubCharaId());
        var partner = talk.GetSubCharaId();
        if (partner > 0)
        {
            GlobalDataManager.I.GetCharaColor(partner, colors =>
            {
                if (this.IsAlive() && m_talk?.GetSubCharaId() == partner)
                {
                    baseBg.Color = RoomTalks.Locked(colors.baseColor, isLocked);
                    nameBg.Color = RoomTalks.Locked(colors.baseColor, isLocked);
                }
            });
        }

        ShowNamesAndMarks(talk, talk.CombiName, talk.Name, rowColor);
    }

    protected override ReadStatus StatusOf(LessonTalk talk) => talk.Status;

    protected override OpenConditionData? ConditionOf(LessonTalk talk) => talk.OpenCondition;

    protected override void RequestOpen() => RequestOpenRoomTalk();

    public void RequestOpenRoomTalk()
    {
        // Held in a local, so the answer marks the talk that was asked for even if the row shows
        // another by then.
        if (m_talk is not { } talk)
        {
            return;
        }

        NetworkManager.I.Request(new RoomOpenLessonTalkApi
        {
            Param = { Id = talk.Id },
            OnSuccess = response =>
            {
                // Must come before Opened, which calls Set again and reads this status to take off
                // the lock and the grey.
                talk.Status = ReadStatus.Unread;
                Opened(talk, response.Dialog, response.Data, response.Badge, response.Master);
            },
        });
    }

    /// <summary>A face that arrives after the row has moved on to another talk is not put on it.</summary>
    private void LoadFace(Image icon, int charaId, Color color, Func<LessonTalk, int> idOf)
    {
        // Hides the previous talk's face while loading; without an id or a sprite the icon stays
        // clear.
        icon.Color = Constant.COLOR_WHITE_ALPHA_ZERO;
        if (charaId <= 0)
        {
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetFaceIconImagePath(charaId), sprite =>
        {
            if (this.IsAlive() && sprite is not null && m_talk is { } shown && idOf(shown) == charaId)
            {
                (icon.Sprite, icon.Color) = (sprite, color);
            }
        });
    }
}
