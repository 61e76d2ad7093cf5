/*
 * Loads one character's record and master data in PrepareImpl, and CanEnter asks for the record
 * before the panel may open. OnEnter fills both lists from that record and starts on the pair tab;
 * from then on a tab tap only switches which list's parent node is active and rewrites the count
 * labels the tabs share. A tapped talk is played through OutGameManager, whose callback reports it
 * if it is still Unread, stores the answer and sets the lists again. Talks opened from a locked
 * row come back through OnReleaseRoomTalk or OnReleaseLongTalk, which bring the counts up to date.
 */
namespace Tessel.OutGame;

/// <summary>
/// A character's talks in two tabs, the pair talks and the long ones, with how many of them are open. A talk plays on a
/// tap, and its first playing is reported.
/// </summary>
public sealed partial class PanelRoomStateTalkList : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private CharaNameMosaic charaName;
    [Authored] private Label completeCharaName;
    [Authored] private Label completeNumChara;
    [Authored] private Label totalCaption;
    [Authored] private Label completeNumAll;
    [Authored] private Image completeCharaBg;
    [Authored] private ButtonExtension[] tabButtons;
    [Authored] private Node longTalkTab;
    [Authored] private ButtonExtension filterButton;
    [Authored] private Node filterOn;
    [Authored] private Node filterOff;
    [Authored] private Node m_noctaKeyExistFillterButtonPos;
    [Authored] private RoomTalkListScrollView lessonTalkList;
    [Authored] private RoomLongTalkListScrollView longTalkList;
    private ButtonGroup tabGroup;
    private ListType m_type;
    private bool isFilterOn;
    private int charaId;
    private RoomChara? roomChara;
    private Chara? charaData;

    public enum ListType
    {
        PairTalk,
        LongTalk,
    }

    protected override HeaderType headerRightType =>
        GlobalDataManager.I.OutGameData.IsReleasedNoctaKey ? HeaderType.NoctaKeyShort : 0;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id <= 0)
        {
            yield break;
        }

        // The fields are emptied before loading, so a load that brings nothing cannot leave the
        // former character's data under the new id.
        charaId = id;
        (roomChara, charaData) = (null, null);
        yield return owner.GetRoomChara(id, record => roomChara = record);
        yield return owner.GetChara(id, record => charaData = record);
        if (roomChara is null || charaData is null)
        {
            // CanEnter tests roomChara alone, so a record that came without its Chara is dropped
            // too, and the panel stays shut.
            roomChara = null;
            yield break;
        }

        yield return owner.PrepareChara(id);
        yield return owner.PrepareCharaBg(roomChara);
        owner.OnEnterCharacterTop();
    }

    public override bool CanEnter() => roomChara is not null && base.CanEnter();

    public void OnClickedTab(int index)
    {
        // The tab is marked here as well because OnEnter calls this method directly, without a
        // tap.
        tabGroup.SetActive(index);
        if (index == 1)
        {
            OnClickedLongTalkTab();
        }
        else
        {
            OnClickedPairTalkTab();
        }
    }

    public void OnClickedLongTalkTab() => ShowList(ListType.LongTalk);

    public void OnClickedPairTalkTab() => ShowList(ListType.PairTalk);

    /// <summary>
    /// Both lists take the filter, the hidden one too, so it is already right when its tab is
    /// opened. The flag outlasts a visit: OnEnter hands it to the lists as it stands.
    /// </summary>
    public void OnClickedFilter()
    {
        isFilterOn = !isFilterOn;
        lessonTalkList.OnClickFilterButton(isFilterOn);
        longTalkList.OnClickFilterButton(isFilterOn);
        filterOn.Active = isFilterOn;
        filterOff.Active = !isFilterOn;
    }

    public void OnClickItem(LessonTalk talk)
    {
        if (talk.Status == ReadStatus.Lock)
        {
            return;
        }

        OutGameManager.I.PlayPairTalk(talk, () =>
        {
            // Checked when the callback runs, not at the tap. A talk already Read plays again
            // without a request.
            if (talk.Status != ReadStatus.Unread)
            {
                return;
            }

            NetworkManager.I.Request(new LessonTalkApi
            {
                Param = { TalkId = talk.Id },
                OnSuccess = response =>
                {
                    Store.SaveBadgeDataSet(response.Badge);
                    Store.SaveMasterDataSet(response.Master);
                    RoomTalks.ShowDialogs(response.Dialog);
                    // The answer is stored and its dialogs shown even if the panel has gone; only
                    // the redraw needs it alive. Storing comes first because the labels read their
                    // totals from Store.
                    if (this.IsAlive() && roomChara is not null)
                    {
                        SetupPairTalk(isRefresh: true);
                        SetPairTalkListInfo();
                    }
                },
            });
        });
    }

    public void OnClickedLongTalkItem(LongTalk talk)
    {
        // Copied now because PrepareImpl may put another character in the field before the
        // callback runs; the request must name the one the talk was tapped under.
        var room = charaId;
        OutGameManager.I.PlayLongTalk(talk.AssetName, true, () =>
        {
            if (talk.Status != ReadStatus.Unread)
            {
                return;
            }

            NetworkManager.I.Request(new LessonLongTalkApi
            {
                Param = { LongTalkId = talk.Id, CharaId = room },
                OnSuccess = response =>
                {
                    Store.SaveBadgeDataSet(response.Badge);
                    Store.SaveMasterDataSet(response.Master);
                    RoomTalks.ShowDialogs(response.Dialog);
                    if (this.IsAlive() && roomChara is not null)
                    {
                        SetupPairTalk(isRefresh: true);
                        SetupLongTalk(isRefresh: true);
                        SetLongTalkListInfo();
                    }
                },
            });
        });
    }

    /// <summary>Shows other pair talks in the list, as a showcase of a long list does.</summary>
    public void ShowTalks(IEnumerable<LessonTalk> talks) =>
        lessonTalkList.Set(charaId, talks, OnClickItem, OnReleaseRoomTalk, isFilterOn, false);

    /// <summary>
    /// Called by the row's Opened once the response is stored. A null record keeps the one in hand,
    /// so there is still something to count. Only the labels change, since the row redraws itself
    /// if it still shows the talk.
    /// </summary>
    public void OnReleaseRoomTalk() => StartRoutine(owner.GetRoomChara(charaId, false, record =>
    {
        roomChara = record ?? roomChara;
        SetPairTalkListInfo();
    }));

    public void OnReleaseLongTalk()
    {
        // Nothing is fetched again here, unlike for pair talks, so the total is raised by hand:
        // 7/40 becomes 8/40.
        Store.LongTalkCount.OpenCount++;
        SetLongTalkListInfo();
    }

    protected override void OnInit()
    {
        m_type = ListType.PairTalk;
        filterButton.SetClickAction(OnClickedFilter);
        // The same flag puts the key in the header through headerRightType. That property looks it
        // up at each read, while the button's place is chosen once, here.
        if (GlobalDataManager.I.OutGameData.IsReleasedNoctaKey)
        {
            filterButton.Node.AnchoredPosition = m_noctaKeyExistFillterButtonPos.AnchoredPosition;
        }

        tabGroup = new ButtonGroup(tabButtons);
        tabGroup.Init(OnClickedTab, 0, ButtonTapSound.ChangeTab);
        tabGroup.SetActive(0);
    }

    protected override void OnEnter(RoomState prevState)
    {
        if (charaData is null)
        {
            return;
        }

        charaName.Set(charaData, true);
        SetupPairTalk(isRefresh: false);
        SetupLongTalk(isRefresh: false);
        SetPairTalkListInfo();
        (lessonTalkList.Node.Parent!.Active, longTalkList.Node.Parent!.Active) = (false, false);
        // ShowList returns early when the wanted type is already in m_type and either list is
        // active. Both parents were just hidden, so OnClickedTab(0) gets through and shows the
        // pair list, whichever tab was open on the last visit.
        m_type = ListType.PairTalk;
        OnClickedTab(0);
        // Without a colour list, or an entry in it for this character, the background turns black.
        var colors = GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(charaData.Id);
        completeCharaBg.Color = colors?.baseColor ?? Constant.COLOR_BLACK;
        owner.SetEnableFukidashi(false);
    }

    /// <summary>
    /// Needs roomChara, which the callers check or OnEnter has been let in with. Set also swaps ids
    /// inside the talks' own arrays to put the owner first: for owner 5, [3, 5] becomes [5, 3].
    /// </summary>
    private void SetupPairTalk(bool isRefresh) => lessonTalkList.Set(
        charaId, roomChara!.LessonTalk.GetAllByList(), OnClickItem, OnReleaseRoomTalk, isFilterOn, isRefresh);

    private void SetupLongTalk(bool isRefresh)
    {
        // Decided by the total in Store, not by this character's talks. A character with none
        // still has the tab while others have some, and the list then shows its empty note.
        longTalkTab.Active = Store.LongTalkCount.AllCount >= 1;
        longTalkList.Set(
            charaId, roomChara!.LongTalk.GetAllByList(), OnClickedLongTalkItem, OnReleaseLongTalk, isFilterOn,
            isRefresh);
    }

    private void SetPairTalkListInfo()
    {
        if (roomChara is null || charaData is null)
        {
            return;
        }

        var talks = roomChara.LessonTalk.GetAllByList();
        completeCharaName.Text = $"{charaData.Name}\nおしゃべり開放数";
        totalCaption.Text = "全おしゃべり開放数";
        // Counted over the whole record, not the filtered list: 2 Unread, 5 Read and 3 Lock give
        // 7/10 with the filter on or off.
        completeNumChara.Text =
            $"{talks.Count(talk => talk.Status is ReadStatus.Unread or ReadStatus.Read)}/{talks.Count}";
        completeNumAll.Text = $"{Store.LessonTalkCount.OpenCount}/{Store.LessonTalkCount.AllCount}";
    }

    private void SetLongTalkListInfo()
    {
        if (roomChara is null || charaData is null)
        {
            return;
        }

        var talks = roomChara.LongTalk.GetAllByList();
        completeCharaName.Text = $"{charaData.Name}\nミニ劇場開放数";
        totalCaption.Text = "全ミニ劇場開放数";
        completeNumChara.Text = $"{talks.Count(talk => talk.Status != ReadStatus.Lock)}/{talks.Count}";
        completeNumAll.Text = $"{Store.LongTalkCount.OpenCount}/{Store.LongTalkCount.AllCount}";
    }

    /// <summary>A list that already shows stays as it is.</summary>
    private void ShowList(ListType next)
    {
        if (next == m_type && (lessonTalkList.Node.Parent!.Active || longTalkList.Node.Parent!.Active))
        {
            return;
        }

        m_type = next;
        lessonTalkList.Node.Parent!.Active = m_type == ListType.PairTalk;
        longTalkList.Node.Parent!.Active = m_type == ListType.LongTalk;
        if (m_type == ListType.PairTalk)
        {
            SetPairTalkListInfo();
        }
        else
        {
            SetLongTalkListInfo();
        }
    }
}
