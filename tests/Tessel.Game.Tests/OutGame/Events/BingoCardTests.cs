/*
 * Drives the bingo card's dialogs in a running shell and checks both what they show and what they
 * write into the page data. Page builds the card, with the marks and line rewards a test asks for.
 * The viewing test hands such pages to the shared dialog with SetSugorokuBingoInfo and then opens
 * it. The meeting tests go through Meet, which starts the effect sequence and returns while it
 * still runs, so the test itself must step frames and tap until the routine is done.
 */
using Tessel.Net;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class BingoCardTests : ShellTest
{
    /// <summary>
    /// Cell n belongs to character 100 + n, so 100 is the corner cell and 999 is on no page.
    /// Rewards holds the complete reward at index 0 and the line rewards after it: Page(2) has
    /// three entries, the last one for two lines.
    /// </summary>
    private static SugorokuBingoInfo Page(int lineRewards, params int[] marked) => new()
    {
        Boards = [.. Enumerable.Range(0, 16).Select(cell => new SugorokuBingoBoardInfo
        {
            CharaId = 100 + cell,
            Item = new CommonItem { Type = CommonItemType.Item, Id = 1, Amount = 1, Name = $"品{cell}" },
            Received = marked.Contains(cell),
        })],
        Rewards = [.. Enumerable.Range(0, lineRewards + 1).Select(index => new SugorokuBingoRewardInfo
        {
            Name = index == 0 ? "コンプリート報酬" : $"{index}ライン達成報酬",
            Type = index == 0 ? SugorokuBingoRewardType.Complete : SugorokuBingoRewardType.Normal,
            Item = new CommonItem { Type = CommonItemType.Item, Id = 1, Amount = index + 1, Name = $"報酬{index}" },
        })],
    };

    private static SugorokuBingoDialog Viewer => Shell.Dialog.Node.GetInChildren<SugorokuBingoDialog>(includeInactive: true)!;

    [Fact]
    public void OnlyThePageInTheMiddleShowsItsRewardsAndASwipeTurnsThePage()
    {
        Shell.Dialog.SetSugorokuBingoInfo(1, 0, new DateTime(2100, 1, 1), [Page(2), Page(3, 0, 1, 2, 3)], null);
        Shell.Dialog.OpenSugorokuBingoDialog(0, null);
        Settle();
        var view = Viewer.PageScrollView;
        Assert.Equal(0, view.CurrentIndex);
        Assert.Contains("2100年01月01日まで", ShownTexts());
        Assert.Contains("2ライン達成報酬", ShownTexts());
        Assert.DoesNotContain("3ライン達成報酬", ShownTexts());

        // A quick flick between the board and the rewards brings the next page.
        var (from, to) = (Point(15, 0), Point(-285, 0));
        Press(from);
        // The 300 units to the left are cut into five moves of 60, so the drag is under way before
        // the release decides the page.
        for (var i = 1; i <= 5; i++)
        {
            Move(Vector2.Lerp(from, to, i / 5f));
        }

        Release(to);
        Settle();
        Assert.Equal(1, view.CurrentIndex);
        Assert.Contains("3ライン達成報酬", ShownTexts());
        Assert.Contains("2/2ページ", ShownTexts());

        // Opened again after its end, the card tells no date.
        PressBackKey();
        Shell.Dialog.SetSugorokuBingoInfo(1, 1, new DateTime(2000, 1, 1), [Page(2), Page(3)], null);
        Shell.Dialog.OpenSugorokuBingoDialog(1, null);
        Settle();
        Assert.Equal(1, view.CurrentIndex);
        Assert.DoesNotContain(ShownTexts(), text => text.EndsWith("まで"));
    }

    // The stamp's colour is its picture's: marked, the smiling face and the stamp show untinted, at once or by a fade.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f)]
    public void AMarkedCellShowsItsSmileAndStampInWhite(bool marked, float seconds)
    {
        var cell = Templates.Of<UIBingoBoardItem>().Instantiate(UIManager.I.UICanvasRoot);
        cell.Init(Page(0).Boards![0]);
        if (seconds > 0)
        {
            // The opposite state is set at once first, so that the fade has a real change to make
            // instead of starting from its own goal.
            cell.ChangeRecievedView(!marked);
            cell.ChangeRecievedView(marked, seconds);
        }
        else
        {
            cell.ChangeRecievedView(marked);
        }

        // The 0.2 seconds on top let a fade of 0.5 run out; with no fade they show that the state
        // still holds some frames later.
        StepSeconds(seconds + 0.2f);
        var (shown, hidden) = (Constant.COLOR_WHITE, UIBingoBoardItem.WHITE_ALPHA_ZERO);
        Assert.Equal(
            marked ? (hidden, shown, shown) : (shown, hidden, hidden),
            (ColorOf("Face"), ColorOf("MarkedFace"), ColorOf("Stamp")));

        Color ColorOf(string name) => cell.Node.Find(name)!.Require<Image>().Color;
    }

    /// <summary>
    /// Four ways to end without a line: no rewards came, which leaves the cell unmarked; the
    /// character is not on the page; its cell was marked before; or cell 5 is newly marked but
    /// stands alone in its lines.
    /// </summary>
    [Theory]
    [InlineData(false, 100, new int[0], false)]
    [InlineData(true, 999, new int[0], false)]
    [InlineData(true, 100, new[] { 0 }, true)]
    [InlineData(true, 105, new int[0], true)]
    public void AMeetingWithoutANewLineClosesTheCardWithoutRewards(
        bool hasRewards, int charaId, int[] marked, bool isMarked)
    {
        var page = Page(3, marked);
        var (dialog, routine) = Meet(page, charaId, hasRewards);
        // A result below the limit means that the condition was met in time, not that the stepping
        // gave up.
        Assert.True(StepUntil(() => routine.IsDone, 300) < 300);
        Settle();

        Assert.False(dialog.IsOpen());
        Assert.Equal(isMarked, page.Boards.Any(board => board.CharaId == charaId && board.Received));
        Assert.DoesNotContain(page.Rewards, reward => reward.Received);
        Assert.False(Shows("ビンゴ報酬"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void ACellThatCompletesTwoLinesDrawsAndRewardsBothAndMayCompleteThePage(int lineRewards, bool completes)
    {
        // The top row and the left column both wait for the corner.
        var page = Page(lineRewards, 1, 2, 3, 4, 8, 12);
        var (dialog, routine) = Meet(page, 100, true);
        Assert.True(StepUntil(() => Shows("ビンゴ報酬"), 600) < 600);

        Assert.Equal([0, 4], dialog.Lines.ShownLines);
        Assert.True(page.Rewards[1].Received);
        Assert.Equal(completes, page.Rewards[0].Received);
        // With three line rewards the second line pays out 報酬2. With one there is no such entry,
        // and the complete reward at index 0 is received instead.
        Assert.Equal(completes, !Shows("報酬2"));
        Settle();
        Tap("閉じる");
        var reward = dialog.Node.Find("Window/Complete/Reward")!;
        if (completes)
        {
            // The page's completion is shown only after the line rewards have been closed, and its
            // reward has grown to full size a second later.
            Assert.True(StepUntil(() => Shows("ページコンプリート！"), 300) < 300);
            StepSeconds(1);
            Assert.Equal(1f, reward.LocalScale.X, 0.01f);
        }

        Assert.True(StepUntil(() => routine.IsDone, 600) < 600);
        Settle();
        Assert.False(dialog.IsOpen());
        Assert.Equal(completes ? 1 : 0, completedPages);
        // A completed page ends with its line marks cleared, while an unfinished one keeps both.
        Assert.Equal(completes ? [] : [0, 4], dialog.Lines.ShownLines);
    }

    [Theory]
    [InlineData(CommonItemType.Item, false, "強化ポイント ×3", true, false)]
    [InlineData(CommonItemType.LessonTalk, false, "おしゃべり", false, false)]
    [InlineData(CommonItemType.GachaFix, true, "確定券 ×3", false, true)]
    public void ACellsRewardTellsItsAmountAndItsTermWhereItHasThem(
        CommonItemType type, bool hasEnd, string title, bool showsAmount, bool showsTerm)
    {
        var name = type == CommonItemType.Item ? "強化ポイント" : type == CommonItemType.GachaFix ? "確定券" : "雨の日の話";
        var item = new CommonItem { Type = type, Id = 1, Amount = 3, Name = name, EndAt = hasEnd ? new DateTime(2100, 1, 1) : null };
        var closed = 0;
        Shell.Dialog.OpenBingoCharaItem(0, item, () => closed++);
        Settle();

        Assert.Contains("追いつき報酬", ShownTexts());
        Assert.Contains(title, ShownTexts());
        // The texts are compared whole. An item's name is part of its title, as in 強化ポイント ×3, so
        // it is not found alone; a lesson talk has a general title and its name in a text of its
        // own.
        Assert.Equal(type == CommonItemType.LessonTalk, ShownTexts().Contains(name));
        Assert.Equal(showsAmount, Shows("所持数"));
        Assert.Equal(showsTerm, ShownTexts().Exists(text => text.StartsWith("あと")));
        Tap("閉じる");
        Settle();
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Raised by the callback that Meet hands over with the page. The test framework makes a new
    /// instance for each case, so it starts at zero.
    /// </summary>
    private int completedPages;

    /// <summary>
    /// Sets the page before opening the dialog and starts the sequence without waiting for it.
    /// Without rewards the sequence gets null, not an empty array.
    /// </summary>
    private (EncounteredBingoBoardDialog Dialog, Routine Routine) Meet(SugorokuBingoInfo page, int charaId, bool hasRewards)
    {
        Shell.Dialog.SetSugorokuBingoInfo(1, 0, Noon.AddDays(3), [page], () => completedPages++);
        Shell.Dialog.OpenBingoBoardDialog();
        var dialog = Shell.Dialog.Node.GetInChildren<EncounteredBingoBoardDialog>(includeInactive: true)!;
        CommonItem[]? rewards = hasRewards ? [new CommonItem { Type = CommonItemType.Item, Id = 1, Amount = 1 }] : null;
        return (dialog, StartRoutine(dialog.BingoEffectSequence(charaId, rewards)));
    }
}
