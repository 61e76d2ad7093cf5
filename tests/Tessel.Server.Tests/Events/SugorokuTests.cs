/*
 * Checks the rules of a board game event and the server calls that play it. The theories and the
 * spawn test call SugorokuRules directly, while the async tests drive the server as a logged-in
 * veteran through helpers inherited from ServerTest. A turn has a fixed order: roll a dice item,
 * settle the faces with the roll-end call, then move by the steps those faces give. An unfinished
 * turn is read back as Recovery from the top call.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Events;

public sealed class SugorokuTests : ServerTest
{
    /// <summary>
    /// A step must follow a link and may not return to the square just left, unless the lane ends
    /// there. Coming from 11, the walk 12, 18, 19, 18, 12 holds because 19 is an end; standing on
    /// 18 after 12, going back to 12 fails because 19 still lies ahead. Going from 3 to 5 fails for
    /// want of a link.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 2, 3, 4 }, true)]
    [InlineData(1, 0, new[] { 21, 20, 14 }, true)]
    [InlineData(2, 1, new[] { 1 }, false)]
    [InlineData(5, 4, new[] { 15, 16, 17, 10 }, true)]
    [InlineData(12, 11, new[] { 18, 19, 18, 12 }, true)]
    [InlineData(18, 12, new[] { 12 }, false)]
    [InlineData(3, 2, new[] { 5 }, false)]
    public void AWalkFollowsTheLinksAndTurnsBackOnlyAtTheEndOfALane(int start, int prev, int[] steps, bool holds) =>
        Assert.Equal(holds, SugorokuRules.IsWalk(start, prev, steps));

    /// <summary>
    /// Each entry is rival number, square and previous square, and 0:0 marks a rival that was met.
    /// One bad entry turns the whole report into null: a rival named twice, the unknown square 99,
    /// a missing field, a letter for a number, or rival 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("3:0:0,1:12:11,5:4:3", "3 met;1 on 12 from 11;5 on 4 from 3")]
    [InlineData("2:19:0", "2 on 19 from 0")]
    [InlineData("1:2:1,1:3:2", null)]
    [InlineData("1:99:2", null)]
    [InlineData("1:2", null)]
    [InlineData("a:2:1", null)]
    [InlineData("0:2:1", null)]
    public void TheRivalsReportIsReadByNumber(string text, string? expected)
    {
        var reports = SugorokuRules.ParseEnemyMoves(text);
        // Null is kept apart from the joined text, because an empty list is a valid report and
        // joins to an empty string.
        Assert.Equal(expected, reports is null ? null : string.Join(";", reports.Select(report => report.Met
            ? $"{report.CharaNo} met"
            : $"{report.CharaNo} on {report.NodeNo} from {report.PrevNodeNo}")));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 4 })]
    [InlineData(new[] { 0, 5, 10, 15, 4, 8, 12 }, new[] { 0, 9 })]
    [InlineData(new[] { 3, 6, 9, 12, 7, 11, 15 }, new[] { 3, 8 })]
    [InlineData(new[] { 0, 1, 2 }, new int[0])]
    public void BingoLinesAreColumnsRowsAndTheTwoDiagonals(int[] marked, int[] lines)
    {
        var cells = new bool[16];
        foreach (var cell in marked)
        {
            cells[cell] = true;
        }

        Assert.Equal(lines, SugorokuRules.CompleteLines(cells));
    }

    /// <summary>
    /// Staying put counts as a flight. Distance is counted in links, not in square numbers: 12 to
    /// 19 is two links by way of 18, while 14 to 4 is six and fails.
    /// </summary>
    [Theory]
    [InlineData(9, 9, true)]
    [InlineData(9, 8, true)]
    [InlineData(9, 4, true)]
    [InlineData(14, 4, false)]
    [InlineData(12, 19, true)]
    [InlineData(2, 99, false)]
    public void ARivalFleesAlongTheLinksNoMoreThanFiveSquares(int from, int to, bool holds) =>
        Assert.Equal(holds, SugorokuRules.IsFlight(from, to));

    /// <summary>
    /// A face is a zero-based index into the values, so faces 2 and 5 of 1 to 6 give steps 3 and 6.
    /// A count of faces that differs from the dice, or an index past the end, gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new[] { 2, 5 }, 2, new[] { 3, 6 })]
    [InlineData(new[] { 4, 5, 6, 4, 5, 6 }, new[] { 0 }, 1, new[] { 4 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new[] { 2 }, 2, null)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new[] { 6 }, 1, null)]
    public void FacesBecomeStepsThroughTheKindsValues(int[] values, int[] faces, int dice, int[]? steps) =>
        Assert.Equal(steps, SugorokuRules.StepsOf(values, faces, dice));

    [Fact]
    public void NewRivalsComeOnFreeSquaresAwayFromTheWalkerAndTheSeedDecidesWhich()
    {
        var first = DrawDice.For(3, 2000);
        // Spawning advances the dice through ref, so repeating the draw needs a second dice made
        // from the same seed.
        var again = DrawDice.For(3, 2000);
        var taken = new HashSet<int> { 5, 6 };
        var squares = SugorokuRules.SpawnSquares(3, 4, taken, ref first);
        Assert.Equal(squares, SugorokuRules.SpawnSquares(3, 4, taken, ref again));
        Assert.Equal(3, squares.Distinct().Count());
        Assert.All(squares, square => Assert.True(!taken.Contains(square) && SugorokuRules.Distance(4, square) >= 2));
    }

    [Fact]
    public async Task ATurnSpendsOneDieSurvivesARestartAndMeetingTheRivalBesideTheStartRewardsIt()
    {
        await LogVeteranIn();
        var top = await Call(new SugorokuTopApi());
        Assert.Null(top.Bingos);
        Assert.Equal((1, 3, 3), (top.PlayerChara.NodeNo, top.RestEnemyCount, top.EnemyCharas.Length));
        Assert.Equal(3, top.EnemyCharas.Select(rival => rival.CharaId).Distinct().Count());
        Assert.Contains(top.EnemyCharas, rival => rival.CharaId == top.PlayerChara.CharaId);
        Assert.All(top.EnemyCharas, rival => Assert.NotEmpty(rival.Rewards));
        Assert.Equal(4, top.Dice.Length);
        Assert.Contains(top.Nodes, node => node is { RewardType: SugorokuRewardType.Pass, Rewards.Length: 3 });
        Assert.All(top.Nodes, node => Assert.All(node.NextNodeNos, next =>
            Assert.Contains(node.NodeNo, top.Nodes.First(other => other.NodeNo == next).NextNodeNos)));

        var rolled = await Call(new SugorokuRollApi { Param = { ItemId = 25 } });
        // The amount is read after the roll and compared again once the turn is over, so a second
        // charge by the roll-end or move call would show.
        var dice = rolled.UserData!.UserItems!.First(item => item.ItemId == 25).Amount;
        await Refused(new SugorokuRollApi { Param = { ItemId = 25 } });
        await Refused(new SugorokuMoveApi { Param = { NodeNos = [2], EnemyMoves = "", DiceValues = [1] } });
        Restart();
        Assert.Equal(SugorokuRecoveryState.RollDice, (await Call(new SugorokuTopApi())).Recovery!.State);

        await Refused(new SugorokuRollEndApi { Param = { DecidedValues = [6] } });
        await Call(new SugorokuRollEndApi { Param = { DecidedValues = [1] } });
        var recovery = (await Call(new SugorokuTopApi())).Recovery!;
        // The recovery holds the face index 1, not the two steps that face gives.
        Assert.Equal(
            (SugorokuRecoveryState.Decided, 25, 1), (recovery.State, recovery.Dice.Item.Id, recovery.DecidedValues[0]));

        var rival = top.EnemyCharas.First(each => each.NodeNo == 2);
        // Face 1 gave two steps, so a step value of 3 is refused, and so are three squares walked
        // on a value of 2.
        await Refused(Move([21, 20], "", [3]));
        await Refused(Move([2, 3, 4], "", [2]));
        var moved = await Call(Move([2, 3], $"{rival.CharaNo}:0:0", [2]));
        Assert.DoesNotContain(moved.EnemyCharas, each => each.CharaNo == rival.CharaNo);
        Assert.NotEmpty(moved.Dialog!.Dialogs!);

        var after = await Call(new SugorokuTopApi());
        Assert.Equal((3, 2, 2), (after.PlayerChara.NodeNo, after.PlayerChara.PrevNodeNo, after.RestEnemyCount));
        Assert.Null(after.Recovery);
        var held = (await Login()).UserDataSet.UserItems!.First(item => item.ItemId == 25).Amount;
        Assert.Equal(dice, held);
        var rewards = await Call(new SugorokuRewardApi());
        Assert.Single(rewards.Rewards, reward => reward.Receive);
    }

    /// <summary>
    /// Indexes 6 and -1 lie outside a die's six faces, and the number of faces must match the dice
    /// thrown. A refused answer must not use up the throw, or the player would lose the item for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(SugorokuSeason.StarDiceId, new[] { 6 })]
    [InlineData(SugorokuSeason.StarDiceId, new[] { -1 })]
    [InlineData(SugorokuSeason.StarDiceId, new[] { 1, 2 })]
    [InlineData(SugorokuSeason.TwinDiceId, new[] { 3 })]
    [InlineData(SugorokuSeason.TwinDiceId, new int[0])]
    public async Task FacesThatTheThrownDiceCannotShowAreRefusedAndTheThrowStillWaits(int dice, int[] faces)
    {
        await LogVeteranIn();
        await Call(new SugorokuRollApi { Param = { ItemId = dice } });

        await Refused(new SugorokuRollEndApi { Param = { DecidedValues = faces } });

        var recovery = (await Call(new SugorokuTopApi())).Recovery!;
        Assert.Equal((SugorokuRecoveryState.RollDice, 0), (recovery.State, recovery.DecidedValues.Length));
    }

    /// <summary>
    /// The star die's face 1 gives two steps; the rival beside the start stands on square 2, the third rival on square
    /// 14, six links from square 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4 }, new[] { 2 }, "")]
    [InlineData(new[] { 2 }, new[] { 2 }, "")]
    [InlineData(new[] { 2, 3 }, new[] { 1, 1 }, "")]
    [InlineData(new[] { 2, 3 }, new[] { 3 }, "")]
    [InlineData(new[] { 2, 3 }, new[] { 2 }, "99:4:3")]
    [InlineData(new[] { 2, 3 }, new[] { 2 }, "99:0:0")]
    [InlineData(new[] { 2, 3 }, new[] { 2 }, "1:0:0,3:4:5")]
    public async Task AMoveThatTheThrowDoesNotGiveIsRefusedAndLeavesTheBoardAsItWas(
        int[] nodes, int[] values, string enemies)
    {
        // The cases break the walk's length, the step values or the rivals' report. Values 1 and 1
        // add up to two steps but are refused, since one die gave a single 2. The last case joins
        // a meeting to a flight beyond the five-link limit, and the meeting must not take effect
        // alone.
        await LogVeteranIn();
        await Call(new SugorokuRollApi { Param = { ItemId = SugorokuSeason.StarDiceId } });
        await Call(new SugorokuRollEndApi { Param = { DecidedValues = [1] } });
        var before = await Call(new SugorokuTopApi());

        await Refused(Move(nodes, enemies, values));

        var after = await Call(new SugorokuTopApi());
        Assert.Equal(SugorokuRecoveryState.Decided, after.Recovery!.State);
        Assert.Equal(before.PlayerChara.NodeNo, after.PlayerChara.NodeNo);
        Assert.Equal(
            before.EnemyCharas.Select(rival => (rival.CharaNo, rival.NodeNo)),
            after.EnemyCharas.Select(rival => (rival.CharaNo, rival.NodeNo)));
    }

    [Fact]
    public async Task TheSecondPeriodHasABingoCardWhoseLineTheRivalBesideTheStartCompletes()
    {
        await LogVeteranIn();
        MoveClock(TimeSpan.FromDays(8));
        var top = await Call(new SugorokuTopApi());
        Assert.Equal((2, 2, 20), (top.SugorokuId, top.Bingos.Length, top.TradeItemId));
        Assert.All(top.Bingos, page => Assert.Equal(16, page.Boards.Length));
        Assert.All(top.EnemyCharas, rival =>
            Assert.Contains(top.Bingos[0].Boards, cell => cell.CharaId == rival.CharaId));
        var rival = top.EnemyCharas.First(each => each.NodeNo == 2);

        await Call(new SugorokuRollApi { Param = { ItemId = 51 } });
        // Faces 0 and 0 give steps of 1 and 1, which together cover the two squares walked in the
        // move.
        await Call(new SugorokuRollEndApi { Param = { DecidedValues = [0, 0] } });
        var moved = await Call(Move([2, 3], $"{rival.CharaNo}:0:0", [1, 1]));

        var page = moved.Bingos[0];
        Assert.True(page.Boards.Take(4).All(cell => cell.Received));
        Assert.Equal(new[] { false, true, false }, page.Rewards.Select(reward => reward.Received));
        Assert.Equal(3, moved.EnemyCharas.Length);
        Assert.All(moved.EnemyCharas, each =>
            Assert.Contains(page.Boards, cell => cell.CharaId == each.CharaId && !cell.Received));
    }

    /// <summary>
    /// The deck in the request picks the lists: no deck returns both, a lesson deck only the
    /// lessons, a session deck only the sessions.
    /// </summary>
    [Fact]
    public async Task BonusMissionsListTheLessonsTheSessionsOrBoth()
    {
        await LogVeteranIn();
        var data = await Login();
        var both = await Call(new EventBonusMissionApi { Param = { Id = 1 } });
        Assert.Equal((3, 3), (both.LessonBonusMissions.Length, both.SessionBonusMissions.Length));
        Assert.DoesNotContain(both.LessonBonusMissions, mission => mission.IsClear);

        var ssr = data.UserDataSet.UserCards!.First(card => RarityOf(card.CardId) == Tessel.Catalog.CardRarity.SSR);
        var lesson = await Call(new EventBonusMissionApi
        {
            Param = { Id = 1, LessonUserDeck = new() { UserCardNos = [ssr.CardNo] } },
        });
        Assert.Empty(lesson.SessionBonusMissions);
        Assert.Contains(lesson.LessonBonusMissions, mission => mission is { IsClear: true, RewardPoint: 15 });

        var session = await Call(new EventBonusMissionApi
        {
            Param = { Id = 1, SessionUserDeck = new() { MainUserCardNo = ssr.CardNo } },
        });
        Assert.Equal((0, 3), (session.LessonBonusMissions.Length, session.SessionBonusMissions.Length));
    }

    private static Tessel.Catalog.CardRarity RarityOf(int cardId) =>
        Tessel.Catalog.GameCatalog.Default.Card(cardId).Rarity;

    /// <summary>
    /// The values are the steps that the faces gave, not the face indexes sent with the roll-end
    /// call.
    /// </summary>
    private static SugorokuMoveApi Move(int[] nodes, string enemies, int[] values) =>
        new() { Param = { NodeNos = nodes, EnemyMoves = enemies, DiceValues = values } };
}
