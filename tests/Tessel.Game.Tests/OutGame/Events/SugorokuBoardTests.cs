/*
 * Checks the sugoroku board's rules and its view. The route tests pass link tables to static
 * functions and need no mounted board. The zoom and HUD tests get a board from MountBoard, drive
 * it through Input or its own methods, and step frames so that it reacts. The rest cover the bingo
 * pages' indexes and the consistency of the sample data.
 */
using Tessel.Net;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class SugorokuBoardTests : UiTest
{
    // A ring 1-2-3-4-5-6 with a lane 3-7-8 off it, and a dead end 9 beside 6.
    private static readonly Dictionary<int, int[]> Links = new()
    {
        [1] = [2, 6],
        [2] = [1, 3],
        [3] = [2, 4, 7],
        [4] = [3, 5],
        [5] = [4, 6],
        [6] = [5, 1, 9],
        [7] = [3, 8],
        [8] = [7],
        [9] = [6],
    };

    /// <summary>
    /// The node just left is dropped from the links, unless it is the only one, as 7 is for node 8.
    /// A previous of 0 matches no node and drops nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 6 }, 0, new[] { 2, 6 })]
    [InlineData(new[] { 2, 4, 7 }, 2, new[] { 4, 7 })]
    [InlineData(new[] { 7 }, 7, new[] { 7 })]
    public void AWalkerNeverTurnsBackButAtTheEndOfALane(int[] links, int previous, int[] ways) =>
        Assert.Equal(ways, SugorokuBoard.Candidates(links, previous));

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 4, 3)]
    [InlineData(8, 5, 4)]
    [InlineData(9, 2, 3)]
    public void DistanceCountsTheLinksOfAShortestPath(int from, int to, int links) =>
        Assert.Equal(links, SugorokuBoard.GetNodeDistance(Links, from, to));

    /// <summary>
    /// From 8 the search takes in 8, then 7, 3, 2 and 4, 1 and 5, 6, and 9: seven levels, one more
    /// than the farthest real distance.
    /// </summary>
    [Fact]
    public void DistanceToANodeOffTheGraphIsTheLevelsSearched() =>
        Assert.Equal(7, SugorokuBoard.GetNodeDistance(Links, 8, 99));

    [Fact]
    public void ARivalFleesToTheFarthestWayAndATieIsLeftToChance()
    {
        // From 3, coming from 2, with the player on 5: 4 lies one link off, 7 three.
        Assert.Equal([3, 7, 8], SugorokuBoard.GetRivalCharaMoveRoute(Links, 3, 2, 5, 2, _ => 0));

        // From 6 with the player on 3, both 5 and 1 lie two links off: the pick decides.
        var offered = new List<int>();
        // Both ways are two links from 3, by 5-4-3 and by 1-2-3. The pick is given the number of
        // tied ways and returns an index among them, in the order of the node's links.
        int[] Route(int pick) => [.. SugorokuBoard.GetRivalCharaMoveRoute(Links, 6, 9, 3, 1, count =>
        {
            offered.Add(count);
            return pick;
        })];
        Assert.Equal([6, 5], Route(0));
        Assert.Equal([6, 1], Route(1));
        // Node 9 lies four links from the player and would win outright if the node just left were
        // not dropped first.
        Assert.Equal([2, 2], offered);
    }

    [Fact]
    public void ARivalNeverStepsOntoThePlayer()
    {
        // A dead end whose only way out is the player's node.
        Assert.Equal([9], SugorokuBoard.GetRivalCharaMoveRoute(Links, 9, 0, 6, 5, _ => 0));

        // The player's node is never the farthest of several, and ends a lane run into it.
        Assert.Equal([4, 3, 7, 8], SugorokuBoard.GetRivalCharaMoveRoute(Links, 4, 5, 2, 3, _ => 0));
        // Five steps are allowed but one is taken: at 4, coming from 5, the only way left is the
        // player's 3, and the rival does not turn back.
        Assert.Equal([5, 4], SugorokuBoard.GetRivalCharaMoveRoute(Links, 5, 6, 3, 5, _ => 0));
    }

    /// <summary>
    /// A route begins with the node its rival stands on, and the result leaves that node out.
    /// Routes with the same end lose last nodes until all ends differ; a route of one node has none
    /// to lose.
    /// </summary>
    [Theory]
    [MemberData(nameof(Separations))]
    public void RivalsNeverEndOnOneNode(int[][] routes, int[][] walked) =>
        Assert.Equal(walked, SugorokuBoard.AdjustRivalCharaMoveRoute([.. routes.Select(route => route.ToList())]));

    /// <summary>
    /// In the last row, 7-8-9 yields 9 to the second rival and 8 to the third, and is left on 7.
    /// Then 4-7 yields 7, so nobody moves.
    /// </summary>
    public static TheoryData<int[][], int[][]> Separations() => new()
    {
        // The longer route gives way.
        { [[1, 2, 3, 4], [5, 4]], [[2, 3], [4]] },

        // Of two as long, the later one.
        { [[1, 2, 3], [5, 6, 3]], [[2, 3], [6]] },

        // The first has been pushed back to its own start by two rivals that stay; the second, though shorter, ends
        // there too and is the one that can give way.
        { [[7, 8, 9], [9], [8], [4, 7]], [[], [], [], []] },
    };

    /// <summary>
    /// The target runs against the player's position, held to half of what the scaled board exceeds
    /// the viewport by: at scale 1, (2400 - 1334) / 2 = 533 and (1400 - 750) / 2 = 325. At 0.5 the
    /// board is smaller than the viewport both ways, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, -50)]
    [InlineData(1100, 600, 1, -533, -325)]
    [InlineData(-1100, -600, 1.5f, 1133, 675)]
    [InlineData(500, 300, 0.5f, 0, 0)]
    public void TheViewCentresThePlayerButStopsAtTheBoardsEdge(float x, float y, float scale, float toX, float toY)
    {
        var target = SugorokuBoard.TracingTarget(new(1334, 750), new(2400, 1400), new(scale, scale), new(x, y));
        Assert.Equal(new Vector2(toX, toY), target);
    }

    [Fact]
    public void TwoFingersPinchTheBoardWithinItsLimitsAndStopItsScrolling()
    {
        var board = MountBoard();
        var content = board.PinchInOut;
        board.PinchInOut.CurrentScale = 1;

        // Fingers 100 pixels further apart than in the frame before.
        Pinch(board, 300, 400);
        // 100 pixels add 0.3. Each of the next two pinches starts at the distance the one before
        // ended on, so its first frame changes nothing and only the second moves the scale.
        Assert.Equal(1.3f, content.CurrentScale, 3);
        Assert.Equal((false, 1.3f), (ScrollOf(board).Horizontal, board.Content.LocalScale.X));
        Pinch(board, 400, 900);
        Assert.Equal(SugorokuPinchInOut.MaxScale, content.CurrentScale);
        Pinch(board, 900, 100);
        Assert.Equal(SugorokuPinchInOut.MinScale, content.CurrentScale);

        Input.FeedTouches(Window(0.5f, 0.5f));
        Step();
        Assert.True(ScrollOf(board).Horizontal);

        // A board that is not the player's to move does not zoom.
        board.SetControllable(false);
        Pinch(board, 300, 400);
        Lift();
        Assert.Equal(SugorokuPinchInOut.MinScale, content.CurrentScale);

        // In a window the wheel zooms instead.
        board.SetControllable(true);
        Step();
        Input.FeedWheel(new Vector2(0, 2));
        Step();
        Assert.Equal(0.9f, content.CurrentScale, 3);
    }

    /// <summary>
    /// SetZoom keeps the scale it started from in BeforeScale; ResetZoom goes back to that scale
    /// and leaves BeforeScale at 0.
    /// </summary>
    [Fact]
    public void AMeetingZoomsInOnlyFromBelowAndGoesBackToWhereItWas()
    {
        var board = MountBoard();
        var zoom = board.PinchInOut;
        zoom.CurrentScale = 1;
        zoom.SetZoom(1.3f, 1);
        StepSeconds(1.1f);
        Assert.Equal((1.3f, 1f), (zoom.CurrentScale, zoom.BeforeScale));
        zoom.ResetZoom();
        StepSeconds(1.1f);
        Assert.Equal((1f, 0f), (zoom.CurrentScale, zoom.BeforeScale));

        // 1.4 is already above the 1.3 asked for, so neither the zoom nor its reset changes the
        // scale.
        zoom.CurrentScale = 1.4f;
        zoom.SetZoom(1.3f, 1);
        zoom.ResetZoom();
        StepSeconds(1.1f);
        Assert.Equal((1.4f, 1.4f), (zoom.CurrentScale, board.Content.LocalScale.X));
    }

    [Fact]
    public void TheTradeItemTakesTheCountersPlaceAndWithoutOneNeitherShows()
    {
        var board = MountBoard();
        var counter = board.Node.Find("Hud/RestRivals")!;
        var trade = board.Node.Find("Hud/TradeItem")!;
        board.UpdateRestRivalCount(3);
        board.SetupTradeItem(false, null);
        Step();
        Assert.Equal((true, false), (counter.Active, trade.Active));
        Assert.Contains("3人", ShownTexts());

        board.SetupTradeItem(true, new CommonItem { Type = CommonItemType.Gold, Id = 1, Amount = 1200 });
        Step();
        Assert.Equal((false, true), (counter.Active, trade.Active));
        // A grouped 1,200 would contain 200 too, so the exact match also shows that the amount is
        // not grouped.
        Assert.Equal(["1200"], ShownTexts().FindAll(text => text.Contains("200")));

        board.SetupTradeItem(true, null);
        Assert.Equal((false, false), (counter.Active, trade.Active));
    }

    [Theory]
    [InlineData(new[] { true, true, false }, 2)]
    [InlineData(new[] { false, true, true }, 0)]
    [InlineData(new[] { true, true, true }, 2)]
    [InlineData(new bool[0], 0)]
    public void TheBingoCardOpensOnTheFirstPageStillToCompleteAndNeverPastTheLast(bool[] completed, int page)
    {
        SugorokuBingoInfo[] pages =
            [.. completed.Select(done => new SugorokuBingoInfo { Rewards = [new() { Received = done }] })];
        Assert.Equal(page, PanelSugorokuStateTop.FirstOpenPage(pages));
    }

    /// <summary>
    /// Indexes count from 0, so the last of 3 pages is 2. With a count of 0, both 0 and 1 lead to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    public void ACompletedPageMovesOnButNotPastTheLast(int index, int pages, int next) =>
        Assert.Equal(next, PanelSugorokuStateTop.NextPage(index, pages));

    [Fact]
    public void TheSampleBoardHoldsTogether()
    {
        var sample = Tessel.Dummy.SugorokuData.Sample;
        var nodes = sample.Board.Nodes.ToDictionary(node => node.NodeNo);
        Assert.Equal(27, nodes.Count);
        Assert.All(nodes.Values, node =>
        {
            Assert.InRange(node.X, -sample.Board.Width / 2, sample.Board.Width / 2);
            Assert.InRange(node.Y, -sample.Board.Height / 2, sample.Board.Height / 2);
            Assert.All(node.NextNodeNos, next => Assert.Contains(node.NodeNo, nodes[next].NextNodeNos));
        });
        var reached = new HashSet<int> { 1 };
        for (var frontier = new List<int> { 1 }; frontier.Count > 0;)
        {
            // Add returns false for a node already reached, so a node enters the frontier only
            // once and the loop ends although the links form rings.
            frontier = [.. frontier.SelectMany(no => nodes[no].NextNodeNos).Where(reached.Add)];
        }

        Assert.Equal(27, reached.Count);
        Assert.Equal((3, 4, 16), (sample.Dices.Length, sample.UserDices.Length, sample.Rivals.Length));
        Assert.All(sample.Rivals, rival => Assert.Contains(rival.NodeNo, nodes.Keys));
    }

    private static SugorokuBoard MountBoard()
    {
        var root = SugorokuBoard.Layout(out var board);
        Mount(root);
        board.PinchInOut.SetUp(board);
        return board;
    }

    private static ScrollArea ScrollOf(SugorokuBoard board) => board.Node.Find("Viewport")!.Get<ScrollArea>()!;

    /// <summary>Two fingers about the middle of the window, first so far apart and then so far.</summary>
    private static void Pinch(SugorokuBoard board, float from, float to)
    {
        foreach (var apart in new[] { from, to })
        {
            // Touch positions are shares of the window, so 400 pixels become 200 / width on either
            // side of the middle. Each distance gets its own frame because the zoom follows the
            // change between frames.
            var half = apart / 2 / Display.WindowSize.X;
            Input.FeedTouches(Window(0.5f - half, 0.5f), Window(0.5f + half, 0.5f));
            Step();
        }
    }

    private static void Lift()
    {
        Input.FeedTouches();
        Step();
    }

    private static Vector2 Window(float x, float y) => new(x, y);
}
