/*
 * Shows a character's level and the rewards tied to it. PrepareImpl loads the room record and
 * readies the character and background through the owner, CanEnter requires that record, and
 * OnEnter fills the labels and the list. Rows report their taps to OnClickRecieveReward, which
 * answers by the reward's status.
 */
namespace Tessel.OutGame;

/// <summary>How well the player knows a character, and the rewards that the levels with them open.</summary>
public sealed partial class PanelRoomStateRewardList : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private CharaNameMosaic charaName;
    [Authored] private Image patternBase;
    [Authored] private RichText communicationLv;
    [Authored] private Label communicationPoint;
    [Authored] private SlicedImageFill communicationGauge;
    [Authored] private Label rewardText;
    [Authored] private RoomRewardScrollView rewardScrollView;
    private int charaId;
    private RoomChara? roomChara;
    private UserChara? userCharaData;

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id <= 0)
        {
            yield break;
        }

        (charaId, roomChara) = (id, null);
        // With roomChara cleared just before, a failed load leaves it null, and CanEnter then
        // keeps the page shut instead of showing the previous character's rewards.
        yield return owner.GetRoomChara(id, record => roomChara = record);
        if (roomChara is null)
        {
            yield break;
        }

        userCharaData = UIPanelRoom.GetUserChara(id);
        yield return owner.PrepareChara(id);
        yield return owner.PrepareCharaBg(roomChara);
        // Reached only when the record was found; the character's top page makes this call in
        // OnEnter instead.
        owner.OnEnterCharacterTop();
    }

    public override bool CanEnter() => roomChara is not null && base.CanEnter();

    /// <summary>Only a locked reward answers, with what opens it.</summary>
    public void OnClickRecieveReward(CharaLevelReward data)
    {
        // Nothing happens while the frontal collider is active, nor for a locked reward that has
        // no condition to show.
        if (!UIManager.I.IsActiveFrontalCollider && data.Status == ReadStatus.Lock
            && data.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition, false);
        }
    }

    protected override void OnEnter(RoomState prevState)
    {
        if (roomChara is null)
        {
            return;
        }

        var colors = GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(charaId);
        // Grey stands in for a character without a colour, as on the top page.
        patternBase.Color = (colors?.brightColor ?? Constant.COLOR_GRAY).WithAlpha(0.5f);
        charaName.Set(charaId, true);
        var (level, points, fill) = PanelRoomStateCharacterTop.LevelOf(userCharaData);
        communicationLv.SetText(level);
        communicationPoint.Text = points;
        communicationGauge.SetFillAmount(fill);
        var (reached, all) = PanelRoomStateCharacterTop.RewardsOf(roomChara);
        rewardText.Text = $"{reached}/{all}";
        // The last argument forces Init over Refresh, because each entry may bring another
        // character's rewards.
        rewardScrollView.Set(roomChara.CharaLevelReward.GetAllByList(), OnClickRecieveReward, true);
        owner.SetEnableFukidashi(false);
    }
}
