namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The bingo card: a page of sixteen characters with its lines and rewards. Opened from the board's button it shows
/// every page in turn; opened by a meeting it shows the current page and marks the rival's cell, its lines and, at the
/// end of a page, its completion, and then closes itself on every way out.
/// </summary>
public sealed partial class SugorokuBingoDialog : UIDialogBase
{
    public const float BINGO_EFF_WAIT = 1.25f;
    public const float COMPLETE_EFF_WAIT = 1.75f;
    private const string PageFormat = "{0}/{1}ページ";

    [Authored] private RichText headerText;
    [Authored] private RichText bingoPageText;
    [Authored] private LoadingImage boardBaseImage;
    [Authored] private UIBingoBoardItem[] cells = [];
    [Authored] private BingoLineController bingoLineController;
    [Authored] private UIBingoRewardListScrollView rewardList;
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension prevButton;
    [Authored] private ButtonExtension nextButton;
    [Authored] private Node completeEffect;
    private SugorokuBingoInfo[] infos = [];
    private int pageIndex;
    private int bingoTheme = PanelSugorokuStateTop.BINGO_THEME_DEFAULT;
    private Action? onCompleteBingo;

    public int PageIndex => pageIndex;

    /// <summary>The reward indexes that new lines bring, from the highest count down to the first new one.</summary>
    public static int[] RewardIndexes(int oldLines, int newLines) =>
        [.. Enumerable.Range(oldLines + 1, Math.Max(newLines - oldLines, 0)).Reverse()];

    public void OpenSugorokuBingo(int theme, int index, DateTime endDate, SugorokuBingoInfo[] pages, Action? onClose)
    {
        var shown = endDate >= GlobalDataManager.I.Time.CurrentTime;
        headerText.SetText(shown ? string.Format(TextTemp.CommonUntil, endDate.ToString("yyyy年MM月dd日", Japanese)) : "");
        (infos, onCompleteBingo) = (pages, null);
        prevButton.Node.Active = nextButton.Node.Active = true;
        closeButton.Node.Active = true;
        ShowPage(theme, index);
        Shown(true);
        OpenDialog(true, null, () =>
        {
            Shown(false);
            onClose?.Invoke();
        });
    }

    public void OpenBingoBoardDialog(int theme, int index, SugorokuBingoInfo[] pages, Action? onComplete)
    {
        (infos, onCompleteBingo) = (pages, onComplete);
        prevButton.Node.Active = nextButton.Node.Active = false;
        closeButton.Node.Active = false;
        headerText.SetText("");
        ShowPage(theme, index);
        Shown(true);
        OpenDialog(true, null, () => Shown(false));
    }

    /// <summary>The out-game dialogs' canvas draws only while one of its windows says that it is open.</summary>
    private void Shown(bool isShown)
    {
        if (isShown)
        {
            OutGameManager.I.Dialog.Regist(this, false);
        }
        else
        {
            OutGameManager.I.IfAlive()?.Dialog.Deresist(this, false);
        }
    }

    public void Reflesh(SugorokuBingoInfo[] pages)
    {
        infos = pages;
        ShowPage(0, pageIndex);
    }

    public void ClearAllBingoLine() => bingoLineController.ClearAllBingoLine();

    public IEnumerator BingoEffectSequence(SugorokuRivalChara rival)
    {
        if (rival.Rewards is not { Length: > 0 } || infos.ElementAtOrDefault(pageIndex) is not { } page)
        {
            Close();
            yield break;
        }

        yield return Wait.Seconds(1);
        var cell = Array.FindIndex(page.Boards, board => board.CharaId == rival.CharaId);
        if (cell < 0)
        {
            Close();
            yield break;
        }

        var oldLines = LinesOf(page);
        page.Boards[cell].Received = true;
        var newLines = LinesOf(page);
        SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_GET_CHARA);
        yield return cells[cell].Hit();
        yield return Wait.Seconds(0.75f);
        if (newLines.Count <= oldLines.Count)
        {
            Close();
            yield break;
        }

        var indexes = RewardIndexes(oldLines.Count, newLines.Count);
        foreach (var line in newLines.Except(oldLines).Order())
        {
            // The line's cells bounce one after another as the line is drawn, and then all four together.
            var members = Utility.GetBingoLinePattern4x4(line) ?? [];
            for (var i = 0; i < members.Length; i++)
            {
                cells[members[i]].Bounce(0.25f * i);
            }

            bingoLineController.ExtendLine(line, 0.75f);
            yield return Wait.Seconds(1.5f);
            Array.ForEach(members, member => cells[member].Bounce(withSound: false));
            SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.MISSION_CLEAR);
            yield return Wait.Seconds(BINGO_EFF_WAIT);
        }

        yield return Wait.Seconds(0.5f);
        var items = new List<CommonItem>();
        foreach (var index in indexes)
        {
            if (index < page.Rewards.Length)
            {
                page.Rewards[index].Received = true;
                items.Add(page.Rewards[index].Item);
            }
            else
            {
                page.Rewards[0].Received = true;
            }
        }

        var isClosed = false;
        UIManager.I.OpenDialog(
            [new DialogData { Type = DialogType.ItemGet, Title = TextTemp.SugorokuBingoReward, Items = [.. items] }],
            () => isClosed = true);
        yield return Wait.Until(() => isClosed);
        if (newLines.Count >= page.Rewards.Length)
        {
            page.Rewards[0].Received = true;
            SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.MISSION_COMPLETE);
            completeEffect.Active = true;
            Array.ForEach(cells, cell => cell.Bounce(withSound: false));
            yield return Wait.Seconds(COMPLETE_EFF_WAIT);
            SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_COMPLETE);
            isClosed = false;
            UIManager.I.OpenItemReward(new UIItemRewardDialog.Param([page.Rewards[0].Item])
            {
                title = page.Rewards[0].Name,
                footerMessage = "を獲得しました",
                onClose = () => isClosed = true,
            });
            yield return Wait.Until(() => isClosed);
            onCompleteBingo?.Invoke();
            ClearAllBingoLine();
        }

        Close();
    }

    private static System.Globalization.CultureInfo Japanese { get; } = new("ja-JP");

    private static List<int> LinesOf(SugorokuBingoInfo page)
    {
        var lines = new List<int>();
        if (page.Boards is { Length: 16 })
        {
            Utility.SetupBingoLineIds4x4(page.Boards, lines);
        }

        return lines;
    }

    private void Close()
    {
        completeEffect.Active = false;
        CloseDialog();
    }

    private void ShowPage(int theme, int index)
    {
        closeButton.SetClickAction(() => CloseDialog());
        prevButton.SetClickAction(() => ShowPage(0, pageIndex - 1));
        nextButton.SetClickAction(() => ShowPage(0, pageIndex + 1));
        if (infos.Length == 0)
        {
            return;
        }

        pageIndex = Math.Clamp(index, 0, infos.Length - 1);
        if (theme > 0)
        {
            bingoTheme = theme;
            boardBaseImage.Load(ResourcePath.GetSugorokuBingoBoardBasePath(theme), null, null, false, false);
        }

        var page = infos[pageIndex];
        bingoPageText.SetText(string.Format(PageFormat, pageIndex + 1, infos.Length));
        prevButton.SetInteractable(pageIndex > 0);
        nextButton.SetInteractable(pageIndex < infos.Length - 1);
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Init(page.Boards.ElementAtOrDefault(i));
        }

        bingoLineController.SetupNormalLinesColor(bingoTheme);
        bingoLineController.SetupLineBingo(LinesOf(page));
        rewardList.Set(page.Rewards ?? [], true);

        completeEffect.Active = false;
    }
}
