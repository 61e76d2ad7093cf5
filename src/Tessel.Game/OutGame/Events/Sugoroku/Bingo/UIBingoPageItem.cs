/*
 * Shows one page of the card, picked by index from the infos. Init can run many times on one item,
 * since the scroll view sets its pages up again at each snap. Board, lines and page number are
 * therefore rewritten at once, while the rewards follow two frames later in a routine that each
 * new setup restarts.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>A page of the bingo card: its number, its board with the lines completed, and its rewards.</summary>
public sealed partial class UIBingoPageItem : Component
{
    [Authored] private UIBingoBoard uIBingoBoard;
    [Authored] private RichText bingoPageText;
    [Authored] private SugorokuBingoRewardList sugorokuBingoRewardList;
    [Authored] private LoadingImage boardBaseImage;
    [Authored] private BingoLineController bingoLineController;
    private int pageIndex;
    private int bingoTheme = PanelSugorokuStateTop.BINGO_THEME_DEFAULT;
    private SugorokuBingoInfo? sugorokuBingoInfo;
    private Action<int>? onUpdateCard;
    private bool isShowIcon;
    private Routine? rewardRoutine;

    public int PageIndex => pageIndex;

    public bool IsShowIcon => isShowIcon;

    public void Init(int index, bool isShowIcon, int bingoTheme, SugorokuBingoInfo[] infos, Action<int>? onUpdateCard)
    {
        (pageIndex, this.isShowIcon, this.bingoTheme, this.onUpdateCard) = (index, isShowIcon, bingoTheme, onUpdateCard);
        // An index outside the array leaves no page: the fields above are set, but nothing is
        // drawn.
        sugorokuBingoInfo = infos.ElementAtOrDefault(index);
        if (sugorokuBingoInfo is not { } page)
        {
            return;
        }

        bingoPageText.SetText(string.Format(TextTemp.CommonPage, index + 1, infos.Length));
        boardBaseImage.Load(ResourcePath.GetSugorokuBingoBoardBasePath(bingoTheme), null, null, false, false);
        bingoLineController.SetupNormalLinesColor(bingoTheme);
        var lines = new List<int>();
        // Lines are worked out for a full board of 4 by 4 cells; with any other length the list
        // goes on empty.
        if (page.Boards is { Length: 16 })
        {
            Utility.SetupBingoLineIds4x4(page.Boards, lines);
        }

        bingoLineController.SetupLineBingo(lines);
        uIBingoBoard.Init(page.Boards ?? [], onUpdateCard);
        // Stops a wait still running from an earlier Init, which would otherwise fill the list
        // with the former rewards first.
        rewardRoutine?.Stop();
        rewardRoutine = StartRoutine(InitRewardsLater(page.Rewards ?? [], isShowIcon));
    }

    // The list waits two frames, so that a page pulled in by a swipe has settled in its place first.
    private IEnumerator InitRewardsLater(SugorokuBingoRewardInfo[] rewards, bool isShowIcon)
    {
        yield return null;
        yield return null;
        sugorokuBingoRewardList.Init(rewards, isShowIcon);
    }
}
