/*
 * Lists the kinds of page one character has and opens the entries of the kind pressed. InitView
 * takes over the character, its actions and the favourites; Click then requests the entries of a
 * kind and opens the detail dialog with UpdateDiary as its callback. UpdateDiary changes the
 * favourites and passes them on through m_favAction, so that the entry list can follow. Name and
 * colours arrive through callbacks, and both drop an answer for a character no longer shown.
 */
namespace Tessel.OutGame;

/// <summary>
/// One character's own list: each kind of page that the character's diary has, opening the pages of that kind.
/// Bookmarks switched there go back to the entry list.
/// </summary>
public sealed partial class UINoctaDiaryCharaNoctaScrollView : ScrollView<UINoctaDiaryCharaNoctaScrollItem>
{
    [Authored] private NoctaDiaryCharaListType m_viewType;
    [Authored] private LoadingImage charaFaceImage;
    [Authored] private Image m_titleIconImage;
    [Authored] private RichText m_titleText;
    [Authored] private Image m_titleBg;
    [Authored] private ButtonExtension m_backButton;

    private List<Diary> m_favoriteDiaries = [];
    private Diary[] m_tempDiaries = [];
    private NoctaDiaryCharaListType m_type;
    private int m_currentCharaId = 1;
    private DiaryAction[] m_diaryActions = [];
    private int m_maxFavorite;
    private Color m_charaImageColor = Palette.White;
    private Color m_charaTextColor = Palette.Ink;
    private Action<List<Diary>>? m_favAction;
    private Action? m_clickBackButtonAction;
    private Func<List<Diary>>? m_getFavListAction;

    public NoctaDiaryCharaListType ViewType => m_viewType;

    public IReadOnlyList<DiaryAction> Actions => m_diaryActions;

    /// <summary>
    /// Copies the favourites it is given, though UpdateDiary later swaps the copy for the list from
    /// m_getFavListAction where there is one.
    /// </summary>
    public void InitView(
        int maxFavorite, DiaryAction[] diaryActions, int charaId, List<Diary> favoriteDiaries,
        NoctaDiaryCharaListType openType, Action<List<Diary>>? favAction, Func<List<Diary>>? getFavListAction,
        Action clickBackButtonAction)
    {
        (m_maxFavorite, m_diaryActions, m_currentCharaId, m_favoriteDiaries) =
            (maxFavorite, diaryActions, charaId, [.. favoriteDiaries]);
        (m_favAction, m_getFavListAction, m_clickBackButtonAction, m_type) =
            (favAction, getFavListAction, clickBackButtonAction, openType);
        m_backButton.SetClickAction(OnClickBackButton);
        charaFaceImage.Load(ResourcePath.GetFaceIconImagePath(charaId));
        m_titleText.SetText("");
        GlobalDataManager.I.Data.Chara.GetOrRequest(charaId, chara =>
        {
            if (this.IsAlive() && m_currentCharaId == charaId)
            {
                m_titleText.SetText(string.Format(TextTemp.CharaNameNoctaList, chara?.FirstName ?? ""));
            }
        });
        GlobalDataManager.I.GetCharaColor(charaId, colors =>
        {
            if (!this.IsAlive() || m_currentCharaId != charaId)
            {
                return;
            }

            (m_charaImageColor, m_charaTextColor) = (colors.DiaryheaderColor, colors.NoctaDiaryNameFontColor);
            m_titleBg.Color = m_charaImageColor;
            m_titleText.Color = m_charaTextColor;
            m_titleIconImage.Color = m_charaTextColor;
            // Rows take their icon colour from m_charaImageColor in UpdateItem, so those already
            // filled must be filled again.
            Refresh(m_diaryActions.Length);
        });
        Init(m_diaryActions.Length);
    }

    public void ClickTab(int index)
    {
        // Only an index equal to this list's own type has an effect: 1 redraws the Rare list and
        // leaves the Normal one.
        if (index == (int)m_viewType)
        {
            Refresh(m_diaryActions.Length);
        }
    }

    public void SetActiveByType(NoctaDiaryCharaListType openType) => Node.Active = openType == m_viewType;

    public void OnClickBackButton()
    {
        Node.Active = false;
        m_clickBackButtonAction?.Invoke();
    }

    public void Click(DiaryAction action) => StartRoutine(OpenDetailSeq(action));

    /// <summary>
    /// Adds or removes the entry, tells m_favAction, and returns whether there is room for another
    /// bookmark: at a limit of 50, 49 favourites give true and 50 give false.
    /// </summary>
    public bool UpdateDiary(Diary diary, bool isBookmark)
    {
        // Fetched anew because bookmarks may have changed elsewhere since InitView.
        m_favoriteDiaries = m_getFavListAction?.Invoke() ?? m_favoriteDiaries;
        if (isBookmark)
        {
            m_favoriteDiaries.Add(diary);
            // Keeps the favourites in rising DiaryNo, as the new one was put at the end.
            m_favoriteDiaries.Sort((a, b) => a.DiaryNo.CompareTo(b.DiaryNo));
        }
        else
        {
            // Matched by number, since the entry passed in need not be the same object as the one
            // in the list.
            m_favoriteDiaries.RemoveAll(each => each.DiaryNo == diary.DiaryNo);
        }

        Refresh(m_diaryActions.Length);
        m_favAction?.Invoke(m_favoriteDiaries);
        return m_favoriteDiaries.Count < m_maxFavorite;
    }

    protected override void InitItem(UINoctaDiaryCharaNoctaScrollItem item) => item.Init(Click);

    protected override int DataLength => m_diaryActions.Length;

    protected override void UpdateItem(int index, UINoctaDiaryCharaNoctaScrollItem item) =>
        item.Set(m_diaryActions[index], m_charaImageColor);

    private IEnumerator OpenDetailSeq(DiaryAction action)
    {
        m_tempDiaries = [];
        DiaryDetailListResponse? reply = null;
        yield return NetworkManager.I.RequestImpl(new DiaryDetailListApi
        {
            Param = { CharaId = m_currentCharaId, DiaryActionId = action.DiaryActionId },
            OnSuccess = response => reply = response,
        });
        if (reply is null || !this.IsAlive())
        {
            yield break;
        }

        m_tempDiaries = reply.Diaries ?? [];
        // The room for bookmarks is worked out at opening; after that, UpdateDiary's result gives
        // the new answer on each change.
        OutGameManager.I.Dialog.OpenNoctaDiaryDetail(
            m_tempDiaries, 0, UpdateDiary, NoctaDiaryDetailType.Num, m_favoriteDiaries.Count < m_maxFavorite,
            m_maxFavorite);
    }
}
