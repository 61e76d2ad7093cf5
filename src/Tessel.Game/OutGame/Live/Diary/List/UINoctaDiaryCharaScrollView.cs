/*
 * Shows the characters of the open tab and leads from one of them to its own list. InitView takes
 * the data and clears the tabs, ClickTab switches between normal and rare characters and puts the
 * entry list away, and Click requests a character's actions, then swaps this list for the view
 * that shows them. Going back makes this list visible again. m_type decides both the characters
 * drawn and the view shown, and the favourites are read anew through m_getFavListAction before a
 * view is filled.
 */
namespace Tessel.OutGame;

/// <summary>
/// The characters of the diary under a normal and a rare tab, beside the entry list; a character opens its own list
/// of the kinds of page it has.
/// </summary>
public sealed partial class UINoctaDiaryCharaScrollView : ScrollView<UILiveNoctaDiarySelectCharaScrollItem>
{
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private UINoctaDiaryCharaNoctaScrollView[] m_charaNoctaScrollViews = [];

    private ButtonGroup? tabGroup;
    private NoctaDiaryCharaListType m_type;
    private List<DiarySleepChara> m_sleepCharaList = [];
    private List<DiarySleepChara> m_sleepRareCharaList = [];
    private UINoctaDiaryScrollView? m_noctaDiaryScrollView;
    private int m_maxFavorite;
    private List<Diary> m_favoriteDiaries = [];
    private Action<List<Diary>>? m_favAction;
    private Func<List<Diary>>? m_getFavListAction;
    /// <summary>
    /// True once the normal tab has been chosen, and settable from outside; tells ClickTab whether
    /// to light the normal tab again after a refused press on the rare one.
    /// </summary>
    private bool m_isActiveSelectCharaTabs;
    private DiaryAction[] m_currentDiaryActions = [];

    public NoctaDiaryCharaListType Type => m_type;

    /// <summary>
    /// An index with no list counts as no characters, so the row count is 0 rather than a failure.
    /// </summary>
    public List<DiarySleepChara> CurrentSleepCharaList => GetDiarySleepCharaList((int)m_type) ?? [];

    public IReadOnlyList<UINoctaDiaryCharaNoctaScrollView> CharaNoctaScrollViews => m_charaNoctaScrollViews;

    public List<DiarySleepChara>? GetDiarySleepCharaList(int index) => (NoctaDiaryCharaListType)index switch
    {
        NoctaDiaryCharaListType.Normal => m_sleepCharaList,
        NoctaDiaryCharaListType.Rare => m_sleepRareCharaList,
        _ => null,
    };

    /// <summary>Whether the rare tab has nothing to show: no rare character, or only hidden ones.</summary>
    public static bool IsRareEmpty(IReadOnlyCollection<DiarySleepChara> rare) => rare.All(chara => chara.IsHidden);

    /// <summary>
    /// Null lists are taken as empty, so a reply without favourites or characters still gives a
    /// working, empty list.
    /// </summary>
    public void InitView(
        int maxFavorite, List<Diary>? favoriteDiaries, List<DiarySleepChara>? sleepCharas,
        List<DiarySleepChara>? sleepRareCharas, Action<List<Diary>> favAction, Func<List<Diary>> getFavListAction,
        UINoctaDiaryScrollView entries)
    {
        (m_maxFavorite, m_favoriteDiaries, m_favAction, m_getFavListAction, m_noctaDiaryScrollView) =
            (maxFavorite, favoriteDiaries ?? [], favAction, getFavListAction, entries);
        (m_sleepCharaList, m_sleepRareCharaList) = (sleepCharas ?? [], sleepRareCharas ?? []);
        SetCharaNoctaScrollObjActive(false);
        tabGroup ??= new ButtonGroup(tabButtons);
        tabGroup.Init(ClickTab, 0);
        // The group is given index 0 to start with, so the buttons are turned off after it, not
        // before.
        SetTabsDeactive();
        m_isActiveSelectCharaTabs = false;
        Init(CurrentSleepCharaList.Count);
    }

    public void ClickTab(int index)
    {
        if (index == (int)NoctaDiaryCharaListType.Normal)
        {
            m_isActiveSelectCharaTabs = true;
        }

        // Turned away before m_type changes, so the list goes on showing the tab it had.
        if (index == (int)NoctaDiaryCharaListType.Rare && IsRareEmpty(m_sleepRareCharaList))
        {
            tabGroup?.SetDeactive((int)NoctaDiaryCharaListType.Rare);
            if (m_isActiveSelectCharaTabs)
            {
                tabButtons[(int)NoctaDiaryCharaListType.Normal].SetActive(true);
            }

            UIManager.I.OpenDialog(TextTemp.DoesntExistRareNoctaDialogBody, null, TextTemp.LiveNoctaDiaryRareNocta);
            return;
        }

        m_type = (NoctaDiaryCharaListType)index;
        // Without a living entry list there is nothing to put away, and only the rows are redrawn.
        if (m_noctaDiaryScrollView.IsAlive())
        {
            Node.Active = true;
            // The entry tabs run from 0 to 3, so -1 matches none of them.
            m_noctaDiaryScrollView.TabSetActive(-1);
            m_noctaDiaryScrollView.SetEntriesShown(false);
            SetCharaNoctaScrollObjActive(false);
        }

        Refresh(CurrentSleepCharaList.Count);
    }

    public void Click(int charaId) => StartRoutine(InitCharaNoctaScrollViews(charaId));

    public void SetObjActive(bool isActive)
    {
        Node.Active = isActive;
        SetCharaNoctaScrollObjActive(isActive);
    }

    public void SetTabsDeactive()
    {
        foreach (var button in tabButtons)
        {
            button.SetActive(false);
        }
    }

    public void SetCharaNoctaScrollObjActive(bool isActive)
    {
        foreach (var view in m_charaNoctaScrollViews)
        {
            view.Node.Active = isActive;
        }
    }

    /// <summary>
    /// Shows the list whose type equals m_type: with Rare open, the Rare list shows and the Normal
    /// one hides.
    /// </summary>
    public void SetCharaNoctaScrollObjActive()
    {
        foreach (var view in m_charaNoctaScrollViews)
        {
            view.Node.Active = view.ViewType == m_type;
        }
    }

    public void SetIsActiveSelectCharaTabs(bool isActive) => m_isActiveSelectCharaTabs = isActive;

    public void OnClickBackButton() => Node.Active = true;

    protected override void InitItem(UILiveNoctaDiarySelectCharaScrollItem item) => item.Init(Click);

    protected override int DataLength => CurrentSleepCharaList.Count;

    protected override void UpdateItem(int index, UILiveNoctaDiarySelectCharaScrollItem item) =>
        item.Set(CurrentSleepCharaList[index]);

    private IEnumerator InitCharaNoctaScrollViews(int charaId)
    {
        // Held over the wait, so the request and the view filled from its reply belong to the same
        // tab. Normal, 0, asks for group 1 and Rare, 1, for group 2.
        var type = m_type;
        m_currentDiaryActions = [];
        DiaryActionListResponse? reply = null;
        yield return NetworkManager.I.RequestImpl(new DiaryActionListApi
        {
            Param = { CharaId = charaId, GroupId = (int)type + 1 },
            OnSuccess = response => reply = response,
        });
        if (reply is null || !this.IsAlive())
        {
            yield break;
        }

        m_currentDiaryActions = reply.DiaryActions ?? [];
        m_favoriteDiaries = m_getFavListAction?.Invoke() ?? m_favoriteDiaries;
        Node.Active = false;
        SetCharaNoctaScrollObjActive();
        // Layout made the views in the order of the enum, so the type is also the index.
        m_charaNoctaScrollViews[(int)type].InitView(
            m_maxFavorite, m_currentDiaryActions, charaId, m_favoriteDiaries, type, m_favAction, m_getFavListAction,
            OnClickBackButton);
    }
}
