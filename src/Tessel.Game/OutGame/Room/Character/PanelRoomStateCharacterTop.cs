/*
 * Drives the top page of one character in the room panel. PrepareImpl loads the records into
 * fields, CanEnter refuses entry without them, and OnEnter has SetupUI draw the page from those
 * fields. The status picks the look: Open shows the header, the level and working buttons; Lock
 * shows the header, grey buttons and a coming-soon text; Invisible puts the profile sheet in their
 * place. The owner panel supplies the id, the loads and the state changes behind the buttons.
 * LevelOf and RewardsOf are static because the reward list page shows the same figures through
 * them.
 */
namespace Tessel.OutGame;

/// <summary>
/// One character's room: how well the player knows them, and the ways to their rewards, voices, cards and talks.
/// What shows depends on whether the character is open, announced or not yet to be seen.
/// </summary>
public sealed partial class PanelRoomStateCharacterTop : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private Node headerBase;
    [Authored] private CharaNameMosaic charaName;
    [Authored] private Image dormIcon;
    [Authored] private Image patternBase;
    [Authored] private Node userCharaStatusRoot;
    [Authored] private RichText communicationLv;
    [Authored] private Label communicationPoint;
    [Authored] private SlicedImageFill communicationGauge;
    [Authored] private RichText rewardText;
    [Authored] private RichText comingSoon;
    [Authored] private CardListItemDetailProfile profile;
    [Authored] private Node profileRoot;
    [Authored] private Node buttonsRoot;
    [Authored] private ButtonExtension rewardListButton;
    [Authored] private ButtonExtension voiceListButton;
    [Authored] private ButtonExtension cardListButton;
    [Authored] private ButtonExtension talkListButton;
    [Authored] private ButtonExtension profileIconButton;
    [Authored] private Vector2 invisibleCharaProfileIconPosition;
    private Vector2 openCharaProfileIconPosition;
    /// <summary>
    /// Doubles as the sign that preparing succeeded: CanEnter looks at this field alone.
    /// </summary>
    private RoomChara? roomChara;
    private Chara? charaData;
    private UserChara? userCharaData;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private ButtonExtension[] ListButtons => [rewardListButton, voiceListButton, cardListButton, talkListButton];

    /// <summary>
    /// The level, the points toward the next and the gauge's fill; without a record of the player's, level 0 with no
    /// points and an empty gauge.
    /// </summary>
    public static (int Level, string Points, float Fill) LevelOf(UserChara? user) =>
        user?.ExpGauge is { } gauge
            ? (gauge.Level, $"{gauge.Exp}/{gauge.Next}", gauge.Next > 0 ? (float)gauge.Exp / gauge.Next : 0)
            : (0, "", 0);

    /// <summary>
    /// A reward counts as reached once it is no longer locked, whether or not it has been read: 2
    /// read, 1 unread and 5 locked give (3, 8).
    /// </summary>
    public static (int Reached, int All) RewardsOf(RoomChara roomChara)
    {
        var rewards = roomChara.CharaLevelReward.GetAllByList();
        return (rewards.Count(reward => reward.Status is ReadStatus.Unread or ReadStatus.Read), rewards.Count);
    }

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id <= 0)
        {
            yield break;
        }

        (roomChara, charaData) = (null, null);
        // Both records are cleared before the loads, so a load that brings nothing can't leave the
        // previous character's record behind.
        yield return owner.GetRoomChara(id, record => roomChara = record);
        yield return owner.GetChara(id, record => charaData = record);
        if (roomChara is null || charaData is null)
        {
            // CanEnter doesn't check charaData, so when only that record is missing, roomChara has
            // to be dropped as well to keep the page shut.
            roomChara = null;
            yield break;
        }

        // Null is allowed here, unlike the two records above: LevelOf turns it into level 0 with
        // an empty gauge.
        userCharaData = UIPanelRoom.GetUserChara(id);
        yield return owner.PrepareChara(id);
        yield return owner.PrepareCharaBg(roomChara);
    }

    public override bool CanEnter() => roomChara is not null && base.CanEnter();

    public void OpenComingSoonDialog() =>
        UIManager.I.OpenDialog(
            TextManager.I.GetText(TextCategory.OutGame, TextIdOutGame.ComingSoonMessage), null, TextTemp.ComingSoon);

    protected override void OnInit()
    {
        profile.Init();
        // The authored position must be read before the first SetupUI, which may move the icon to
        // the other position.
        openCharaProfileIconPosition = profileIconButton.Node.AnchoredPosition;
        // Saves the buttons' own colours before SetupButtons can grey them; BackImageColorBlock
        // brings them back for an open character.
        Array.ForEach(ListButtons, button => button.SaveImageColorBlock());
    }

    protected override void OnEnter(RoomState prevState)
    {
        owner.OnEnterCharacterTop();
        SetupUI();
    }

    /// <summary>
    /// The icon goes as soon as the exit begins, while the profile is cleaned up only at its end.
    /// The next SetupUI decides afresh whether to show it.
    /// </summary>
    protected override void OnExitBegin(RoomState nextState) => profileIconButton.Node.Active = false;

    protected override void OnExitEnd(RoomState nextState)
    {
        profile.Cleanup();
        profile.Exit();
    }

    private void SetupUI()
    {
        if (roomChara is null || charaData is null)
        {
            return;
        }

        var (chara, id, status) = (charaData, charaData.Id, charaData.Status);
        var colors = GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(id);
        // A character without an entry in the colour list, or a list that isn't there, gives grey.
        // Either way the pattern is drawn at half opacity.
        patternBase.Color = (colors?.brightColor ?? Constant.COLOR_GRAY).WithAlpha(0.5f);
        charaName.Set(chara, true);
        ShowDormIcon(id);
        profileIconButton.SetClickAction(() => owner.ChangeState(RoomState.Profile, id));
        SetupButtons(status, id);

        profileIconButton.Node.Active = status != OpenStatus.Invisible;
        // The position depends on the owner's IsEnableFukidashi and not on the status, whatever
        // the names of the two fields suggest.
        profileIconButton.Node.AnchoredPosition = owner.IsEnableFukidashi()
            ? openCharaProfileIconPosition
            : invisibleCharaProfileIconPosition;
        headerBase.Active = status != OpenStatus.Invisible;
        profileRoot.Active = status == OpenStatus.Invisible;
        // The profile is opened only where its root is shown. For the other statuses the root is
        // merely switched off.
        if (status == OpenStatus.Invisible)
        {
            profile.Open(chara);
        }

        comingSoon.Node.Active = status == OpenStatus.Lock;
        comingSoon.Text = status == OpenStatus.Lock ? TextTemp.ComingSoon : "";
        buttonsRoot.Active = status != OpenStatus.Invisible;

        // The sheet of the level and the buttons makes way for the profile.
        userCharaStatusRoot.Parent!.Active = status != OpenStatus.Invisible;
        // Narrower than its parent above: for a locked character the sheet stays for the buttons,
        // but the level part is hidden.
        userCharaStatusRoot.Active = status == OpenStatus.Open;
        // The figures are written only for an open character; otherwise their root is hidden and
        // old values in it don't show.
        if (status == OpenStatus.Open)
        {
            var (level, points, fill) = LevelOf(userCharaData);
            communicationLv.SetText(level);
            communicationPoint.Text = points;
            communicationGauge.SetFillAmount(fill);
            var (reached, all) = RewardsOf(roomChara);
            rewardText.Text = $"{reached}/{all}";
        }
    }

    /// <summary>
    /// Sets click, colour, active state and badge in both branches, because the same buttons serve
    /// one character after another and would otherwise keep the last one's look.
    /// </summary>
    private void SetupButtons(OpenStatus status, int id)
    {
        if (status != OpenStatus.Open)
        {
            foreach (var button in ListButtons)
            {
                button.SetClickAction(OpenComingSoonDialog);
                button.SetImageColorAll(Constant.COLOR_GRAY);
                button.SetActive(false);
                // Clears a count left from an open character shown earlier.
                button.SetBadge(0);
            }

            return;
        }

        rewardListButton.SetClickAction(() => owner.ChangeState(RoomState.RewardList, id));
        voiceListButton.SetClickAction(() => owner.ChangeState(RoomState.VoiceList, id));
        cardListButton.SetClickAction(() => owner.ChangeState(RoomState.CardList, id));
        talkListButton.SetClickAction(() => owner.ChangeState(RoomState.TalkList, id));
        // Can't be null here: SetupUI, the caller, has already returned in that case.
        var record = roomChara!;
        // Counts only unread rewards, while RewardsOf counts read ones too. With 2 read and 1
        // unread the badge is 1 and the reward text starts with 3.
        rewardListButton.SetBadge(
            record.CharaLevelReward.GetAllByList().Count(reward => reward.Status == ReadStatus.Unread));
        // One badge covers both kinds of talk: 3 unread lesson talks and 2 unread long talks give
        // 5.
        talkListButton.SetBadge(
            record.LessonTalk.GetAllByList().Count(talk => talk.Status == ReadStatus.Unread)
            + record.LongTalk.GetAllByList().Count(talk => talk.Status == ReadStatus.Unread));
        foreach (var button in ListButtons)
        {
            // Undoes the grey that a character who wasn't open may have left on the buttons.
            button.BackImageColorBlock();
            button.SetActive(true);
        }
    }

    private void ShowDormIcon(int id)
    {
        // Hidden until the load answers, so the previous character's icon isn't seen meanwhile,
        // and nothing is shown if no profile comes.
        dormIcon.Node.Active = false;
        AssetBundleLoader.I.Load<CharaProfile>(ResourcePath.GetProfileDataPath(id), loaded =>
        {
            // The answer may come late, when the page is gone or shows someone else. If 3 was
            // asked for and charaData is now 5, the result is dropped.
            if (this.IsAlive() && charaData?.Id == id && loaded is not null)
            {
                dormIcon.Sprite = loaded.dormIcon;
                dormIcon.Node.Active = loaded.dormIcon is not null;
            }
        });
    }
}
