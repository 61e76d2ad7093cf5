/*
 * Plays a rival's meeting on the current bingo page, from the cell's stamp to the page's
 * completion reward. OpenBingoBoardDialog must come first, since it stores the pages and resets
 * what an earlier run left; BingoEffectSequence is then run as a coroutine. The sequence writes
 * Received into the caller's own arrays, so whoever holds the same pages sees the change. LinesOf
 * is read before and after that write, and the difference decides which lines are drawn and which
 * rewards are given.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The bingo card that a meeting on the board opens: the current page, on which the rival's cell is marked, its new
/// lines drawn and rewarded, and at the end of a page its completion reward shown. It closes itself on every way out.
/// </summary>
public sealed partial class EncounteredBingoBoardDialog : UIDialogBase
{
    /// <summary>
    /// Each of these two times is both the life of an effect's copy and the pause after its start,
    /// so the next step begins as the copy goes.
    /// </summary>
    public const float BINGO_EFF_WAIT = 1.25f;
    public const float COMPLETE_EFF_WAIT = 1.75f;

    [Authored] private UIBingoBoard bingoBoard;
    [Authored] private LoadingImage boardBaseImage;
    [Authored] private RichText bingoPageIndexText;
    [Authored] private BingoLineController bingoLineController;
    [Authored] private Node bingoEffect;
    [Authored] private Node completeEffect;
    [Authored] private Node completeGetEffectRootTransform;
    /// <summary>
    /// Stays in a hidden group: it is set to rewards[0] early, and CompletePage copies its sprites.
    /// </summary>
    [Authored] private CommonItemIcon itemIconDummy;
    [Authored] private Image itemFrameDummyImage;
    [Authored] private Image itemIconImage;
    [Authored] private Image bgImage;
    [Authored] private Image frameImage;
    [Authored] private Node itemIconRootTransform;
    private int pageIndex;
    private SugorokuBingoInfo[] sugorokuBingoInfo = [];
    private Action? onCompleteBingo;

    public int PageIndex => pageIndex;

    public BingoLineController Lines => bingoLineController;

    public UIBingoBoard Board => bingoBoard;

    /// <summary>The reward indexes that new lines bring, from the highest count down to the first new one.</summary>
    public static int[] RewardIndexes(int oldLines, int newLines) =>
        [.. Enumerable.Range(oldLines + 1, Math.Max(newLines - oldLines, 0)).Reverse()];

    public void OpenBingoBoardDialog(
        int bingoTheme, int currentPageIndex, SugorokuBingoInfo[] infos, Action? onClose, Action? onCompleteOpen,
        Action? onCompleteBingo)
    {
        (sugorokuBingoInfo, this.onCompleteBingo) = (infos, onCompleteBingo);
        // With no pages the index is 0 and the page looked up below is null, which gives an empty
        // board without lines.
        pageIndex = Math.Clamp(currentPageIndex, 0, Math.Max(infos.Length - 1, 0));
        boardBaseImage.Load(ResourcePath.GetSugorokuBingoBoardBasePath(bingoTheme), null, null, false, false);
        boardBaseImage.Node.Active = true;
        bingoPageIndexText.SetText(string.Format(TextTemp.CommonPage, pageIndex + 1, infos.Length));
        var page = infos.ElementAtOrDefault(pageIndex);
        bingoBoard.Init(page?.Boards ?? []);
        bingoLineController.SetupNormalLinesColor(bingoTheme);
        bingoLineController.SetupLineBingo(page is null ? [] : LinesOf(page));
        completeGetEffectRootTransform.Active = false;
        // CompletePage grows the icon from this zero scale, and the next line undoes the hiding
        // done in Close.
        itemIconRootTransform.LocalScale = Vector3.Zero;
        itemIconRootTransform.Active = true;
        Shown(true);
        OpenDialog(true, onCompleteOpen, () =>
        {
            Shown(false);
            onClose?.Invoke();
        });
    }

    public void ClearAllBingoLine() => bingoLineController.ClearAllBingoLine();

    public IEnumerator BingoEffectSequence(SugorokuRivalChara rival) => BingoEffectSequence(rival.CharaId, rival.Rewards);

    /// <summary>Marks the met character's cell, and plays and rewards what that completes.</summary>
    public IEnumerator BingoEffectSequence(int rivalCharaId, CommonItem[]? rivalRewards)
    {
        // No reward from the rival, or no page at this index, closes the card at once with no cell
        // marked.
        if (rivalRewards is not { Length: > 0 } || sugorokuBingoInfo.ElementAtOrDefault(pageIndex) is not { } page)
        {
            Close();
            yield break;
        }

        var (boards, rewards) = (page.Boards ?? [], page.Rewards ?? []);
        if (rewards.Length > 0)
        {
            itemIconDummy.Set(rewards[0].Item, CommonItemIcon.DEFAULT_ICON_SIZE);
        }

        yield return Wait.Seconds(1);
        var cell = Array.FindIndex(boards, board => board.CharaId == rivalCharaId);
        if (cell < 0)
        {
            Close();
            yield break;
        }

        // Must be taken before Received is set, or the old and new lines would match and none
        // would count as new.
        var oldLines = LinesOf(page);
        boards[cell].Received = true;
        var newLines = LinesOf(page);
        SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_GET_CHARA);
        yield return bingoBoard.HitBoard(cell);
        yield return Wait.Seconds(0.75f);
        if (newLines.Count <= oldLines.Count)
        {
            Close();
            yield break;
        }

        // Going from 7 lines to 10 gives the indexes 10, 9 and 8.
        var indexes = RewardIndexes(oldLines.Count, newLines.Count);
        foreach (var line in newLines.Except(oldLines).Order())
        {
            // The line's cells bounce one after another as its mark is drawn, and then all four together.
            var members = Utility.GetBingoLinePattern4x4(line) ?? [];
            // The bounces start at 0, 0.25, 0.5 and 0.75 seconds and last 0.375 each, so the last
            // ends at 1.125, inside the 1.5 second wait.
            bingoBoard.BingoLine(members, 0.25f, SE_ID.BINGO_BOUNCE_SINGLE, false);
            bingoLineController.ExtendLine(line, 0.75f);
            yield return Wait.Seconds(1.5f);
            bingoBoard.BingoLine(members, 0, false);
            SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.MISSION_CLEAR);
            UIBingoBoardItem.PlayEffect(bingoEffect, Node, BINGO_EFF_WAIT);
            yield return Wait.Seconds(BINGO_EFF_WAIT);
        }

        yield return Wait.Seconds(0.5f);
        var items = new List<CommonItem>();
        foreach (var index in indexes)
        {
            // Rewards are looked up by line count, and a count past the end falls to index 0, the
            // page's own reward. With ten rewards, counts 8 and 9 add items, while count 10 only
            // marks rewards[0], which CompletePage shows instead.
            if (index < rewards.Length)
            {
                rewards[index].Received = true;
                items.Add(rewards[index].Item);
            }
            else if (rewards.Length > 0)
            {
                rewards[0].Received = true;
            }
        }

        var isClosed = false;
        UIManager.I.OpenDialog(
            [new DialogData { Type = DialogType.ItemGet, Title = TextTemp.SugorokuBingoReward, Items = [.. items] }],
            () => isClosed = true);
        yield return Wait.Until(() => isClosed);
        // Compares the page's total lines, not just the new ones: ten rewards need ten lines.
        if (newLines.Count >= rewards.Length)
        {
            yield return CompletePage();
            onCompleteBingo?.Invoke();
            ClearAllBingoLine();
        }

        Close();
    }

    private static List<int> LinesOf(SugorokuBingoInfo page)
    {
        var lines = new List<int>();
        // Lines are looked for only on a board of sixteen cells; null or another size gives an
        // empty list.
        if (page.Boards is { Length: 16 })
        {
            Utility.SetupBingoLineIds4x4(page.Boards, lines);
        }

        return lines;
    }

    // The whole card celebrates, and then the page's own reward swells into the middle of the effect.
    private IEnumerator CompletePage()
    {
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.MISSION_COMPLETE);
        UIBingoBoardItem.PlayEffect(completeEffect, Node, COMPLETE_EFF_WAIT);
        yield return bingoBoard.AllBoardBouncing(COMPLETE_EFF_WAIT);
        yield return Wait.Seconds(0.5f);
        SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_COMPLETE);
        // Stays hidden until the next OpenBingoBoardDialog shows it again.
        boardBaseImage.Node.Active = false;
        itemIconImage.Sprite = itemIconDummy.GetImageSprite();
        // An item with a card frame brings its own background; for others the frame is switched
        // off and the hidden dummy's rim serves as background.
        if (itemIconDummy.GetCardIconFrame() is { } frame)
        {
            (frameImage.Sprite, frameImage.Enabled) = (frame, true);
            bgImage.Sprite = itemIconDummy.GetCardIconBg();
        }
        else
        {
            frameImage.Enabled = false;
            bgImage.Sprite = itemFrameDummyImage.Sprite;
        }

        completeGetEffectRootTransform.Active = true;
        itemIconRootTransform.ScaleTo(1, 0.75f).Eased(Easing.OutBack);
        yield return Wait.Seconds(3.5f);
    }

    private void Close()
    {
        completeGetEffectRootTransform.Active = false;
        itemIconRootTransform.Active = false;
        CloseDialog();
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
            // The manager may already be gone when the card closes, and then the call is skipped.
            OutGameManager.I.IfAlive()?.Dialog.Deresist(this, false);
        }
    }
}
