/*
 * Holds the bingo card's theme, end date, pages and current page, and opens the dialogs that show
 * them. Until SetSugorokuBingoInfo has run there are no pages for the two card dialogs to draw.
 * OpenBingoBoardDialog must precede BingoEffectSequence, which plays on the card already made. The
 * pages array is shared with those dialogs, not copied, so a cell marked there is marked here too.
 */
using Tessel.OutGame.Sugoroku;

namespace Tessel.OutGame;

// The bingo card of the board game: the viewer of its pages, the card that marks a rival met, and a cell's reward.
partial class OutGameDialogManager
{
    private SugorokuBingoDialog? sugorokuBingoDialog;
    private EncounteredBingoBoardDialog? encounteredBingoBoardDialog;
    private UIBingoCharaItemDialog? bingoCharaItemDialog;
    private SugorokuBingoInfo[] sugorokuBingoInfos = [];
    private int bingoTheme = PanelSugorokuStateTop.BINGO_THEME_DEFAULT;
    private int bingoPageIndex;
    private DateTime bingoEndDate;
    private Action? onCompleteBingo;

    public IReadOnlyList<SugorokuBingoInfo> SugorokuBingoInfos => sugorokuBingoInfos;

    public int CurrentBingoPageIndex => bingoPageIndex;

    /// <summary>Keeps the card for its dialogs; the page is held within the card.</summary>
    public void SetSugorokuBingoInfo(
        int theme, int pageIndex, DateTime endDate, SugorokuBingoInfo[] infos, Action? onComplete)
    {
        (bingoTheme, bingoEndDate, onCompleteBingo) = (theme, endDate, onComplete);
        // The pages go in first, because the index is clamped to the stored array: index 4 of five
        // pages would become 0 against an empty one.
        SetSugorokuBingoInfo(infos);
        SetCurrentBingoPageIndex(pageIndex);
    }

    /// <summary>Replaces only the pages, as a move answer brings them.</summary>
    public void SetSugorokuBingoInfo(SugorokuBingoInfo[] infos)
    {
        sugorokuBingoInfos = infos;
        // Fewer pages can pull the index back: 2 becomes 1 when only two remain.
        SetCurrentBingoPageIndex(bingoPageIndex);
        if (sugorokuBingoDialog.IsAlive() && sugorokuBingoDialog!.IsOpen())
        {
            sugorokuBingoDialog.RefleshSugorokuBingoInfos(sugorokuBingoInfos);
        }
    }

    public void SetCurrentBingoPageIndex(int pageIndex) =>
        bingoPageIndex = Math.Clamp(pageIndex, 0, Math.Max(sugorokuBingoInfos.Length - 1, 0));

    public void OpenSugorokuBingoDialog(int pageIndex, Action? onClose)
    {
        var dialog = Slot(ref sugorokuBingoDialog);
        // A call while the viewer is open changes nothing, and its onClose is dropped.
        if (!dialog.IsOpen())
        {
            SetCurrentBingoPageIndex(pageIndex);
            dialog.OpenSugorokuBingo(
                bingoTheme, bingoPageIndex, bingoEndDate, sugorokuBingoInfos, onClose, dialog.ResetSnapSpeedDefault);
        }
    }

    public void ClearAllBingoDialogLines() => encounteredBingoBoardDialog.IfAlive()?.ClearAllBingoLine();

    public void OpenBingoBoardDialog() => Slot(ref encounteredBingoBoardDialog)
        .OpenBingoBoardDialog(bingoTheme, bingoPageIndex, sugorokuBingoInfos, null, null, OnPageComplete);

    /// <summary>
    /// With no living card an empty sequence is returned, so the caller can run it as usual and it
    /// ends at once.
    /// </summary>
    public IEnumerator BingoEffectSequence(SugorokuRivalChara rival) =>
        encounteredBingoBoardDialog.IsAlive() ? encounteredBingoBoardDialog!.BingoEffectSequence(rival) : Empty();

    public void OpenBingoCharaItem(int charaId, CommonItem item, Action? onClose) =>
        Slot(ref bingoCharaItemDialog).Open(charaId, item, onClose);

    private static IEnumerator Empty()
    {
        yield break;
    }

    private void OnPageComplete() => onCompleteBingo?.Invoke();
}
