/*
 * Shows a set of diary entries as pages and keeps a counter and two bookmark buttons in step with
 * the page in view. Layout wires the parts, and InitView must then supply the entries and the
 * owner, since the item hooks read them. When a page settles, OnSnaped writes the counter and
 * picks the button to show. A bookmark change goes through Request, whose reply replaces the entry
 * in the diaries array and is reported to the opener through updatedAction.
 */
namespace Tessel.OutGame;

/// <summary>The pages of the detail dialog, with their counter and the bookmark of the page shown.</summary>
public sealed class UINoctaDiaryDetailSnapView : SnapView<UINoctaDiaryDetailSnapItem>
{
    [Authored] private RichText pageText;
    [Authored] private ButtonExtension favButton;
    [Authored] private ButtonExtension unfavButton;

    private Diary[] diaries = [];
    private UINoctaDiaryDetailDialog? owner;
    /// <summary>
    /// Given the changed entry and its new state, returns whether another bookmark may still be
    /// added; null when the opener needs no word of changes.
    /// </summary>
    private Func<Diary, bool, bool>? updatedAction;
    private NoctaDiaryDetailType m_viewType;
    private int maxFavorite;

    /// <summary>
    /// Null when there are no entries or the index is out of range, so the click handlers do
    /// nothing then.
    /// </summary>
    public Diary? Current => diaries.ElementAtOrDefault(CurrentData);

    public string PageCaption => pageText.Text;

    public static Node Layout(Node page, Node counter, Node fav, Node unfav, out UINoctaDiaryDetailSnapView view)
    {
        view = new UINoctaDiaryDetailSnapView
        {
            pageText = counter.Require<RichText>(),
            favButton = fav.Require<ButtonExtension>(),
            unfavButton = unfav.Require<ButtonExtension>(),
        };
        return view.Pager("Pages", page, hasDots: false);
    }

    /// <summary>What the counter says on a page, by the dialog's way of counting.</summary>
    public static string? CounterText(NoctaDiaryDetailType type, int dataIndex, int pages, int maxFavorite) => type switch
    {
        NoctaDiaryDetailType.Num => string.Format(TextTemp.CommonGauge, dataIndex + 1, pages),
        NoctaDiaryDetailType.Month => string.Format(TextTemp.LiveNoctaDiaryPage, dataIndex + 1),
        NoctaDiaryDetailType.Fav => string.Format(TextTemp.CommonGauge, dataIndex + 1, maxFavorite),
        _ => null,
    };

    public void InitView(UINoctaDiaryDetailDialog owner, Diary[] diaries, int openIndex,
        Func<Diary, bool, bool>? action, NoctaDiaryDetailType viewType, bool canMoreBookmark, int maxFavorite)
    {
        (m_viewType, this.maxFavorite, this.owner, updatedAction, this.diaries) =
            (viewType, maxFavorite, owner, action, diaries);
        // One entry, or none, leaves nothing to page to, so arrows and scrolling are off.
        var several = diaries.Length > 1;
        SetPrevArrowEnable(several);
        SetNextArrowEnable(several);
        SetScrollable(several);
        Init(diaries.Length, openIndex);
        favButton.SetClickAction(ClickFav);
        unfavButton.SetClickAction(ClickUnFac);
        favButton.SetInteractable(canMoreBookmark);
    }

    public void ClickFav()
    {
        if (Current is { Bookmark: false })
        {
            Request(CurrentData, true);
        }
    }

    public void ClickUnFac()
    {
        if (Current is not { Bookmark: true })
        {
            return;
        }

        var message = GlobalDataManager.I.OutGameData.IsOpenDiaryCourse
            ? TextTemp.LiveNoctaDiaryReleaseBookMark_V2
            : TextTemp.LiveNoctaDiaryReleaseBookMark;
        // Held before the dialog opens, so a yes applies to the page the question was asked about.
        var index = CurrentData;
        UIManager.I.OpenDialogYN(message, () => Request(index, false));
    }

    public void Request(int index, bool isBookmark) => NetworkManager.I.Request(new DiarySwitchBookmarkApi
    {
        Param = { DiaryNo = diaries[index].DiaryNo, Bookmark = isBookmark },
        OnSuccess = reply =>
        {
            // The view may have gone while the request was under way.
            if (!this.IsAlive())
            {
                return;
            }

            if (updatedAction is not null)
            {
                favButton.SetInteractable(updatedAction(reply.Diary, isBookmark));
            }

            diaries[index] = reply.Diary;
            ShowBookmark(reply.Diary);
        },
    });

    protected override void InitItem(UINoctaDiaryDetailSnapItem item) => item.Init(owner!);

    protected override void UpdateItem(int dataIndex, UINoctaDiaryDetailSnapItem item) => item.Set(diaries[dataIndex]);

    protected override void OnSnapBegin(int dataIndex, UINoctaDiaryDetailSnapItem item) => owner?.ResetCharaPosition();

    protected override void OnSnaped(int dataIndex)
    {
        // An empty set ends here, before CurrentT is used.
        if (diaries.ElementAtOrDefault(dataIndex) is not { } diary)
        {
            return;
        }

        CurrentT.GenerateChibiChara(diary);
        // On the third of 5 pages dataIndex is 2, so Num counts 3 against 5, while Fav counts 3
        // against maxFavorite; an unlisted type gives null and leaves the text as it was.
        if (CounterText(m_viewType, dataIndex, diaries.Length, maxFavorite) is { } counter)
        {
            pageText.SetText(counter);
        }

        ShowBookmark(diary);
    }

    private void ShowBookmark(Diary diary)
    {
        favButton.Node.Active = !diary.Bookmark;
        unfavButton.Node.Active = diary.Bookmark;
    }
}
