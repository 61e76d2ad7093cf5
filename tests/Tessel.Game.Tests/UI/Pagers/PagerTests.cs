/*
 * Checks three pagers, a snapping carousel, a view with fixed pages and an endless loop, and the
 * arrows that go with them. Swipe plays a drag from press to release and then lets the pager
 * settle for 30 frames. Small subclasses and callbacks note the reports of a pager in Heard lists,
 * which tests compare along with page positions and the lit dot. The carousel and the fixed pages
 * share one table of drags, so a change to the snapping rule must hold for both.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class PagerTests : UiTest
{
    /// <summary>
    /// Moving 100 in three frames is a flick and turns a page, but 15 is too short. Over twelve
    /// frames the distance decides: 150 is less than half a page and returns, 300 goes on. Holding
    /// still for 15 frames takes the flick away. At the first and last page a drag outwards comes
    /// back.
    /// </summary>
    public static TheoryData<int, float, int, int, int> Drags => new()
    {
        // Start page, distance, frames on the way, frames held still before the release, end page; a page is 400 wide.
        { 1, -100, 3, 0, 2 },
        { 1, 100, 3, 0, 0 },
        { 1, -15, 3, 0, 1 },
        { 1, -150, 12, 0, 1 },
        { 1, -300, 12, 0, 2 },
        { 2, -100, 3, 0, 2 },
        { 0, 100, 3, 0, 0 },
        { 1, -100, 2, 15, 1 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void TheCarouselEndsCentredOnTheNearestPageOrAFlickFurther(
        int start, float distance, int frames, int held, int end)
    {
        var view = NewCarousel(3);
        view.SetPositionWithIndex(start);
        Swipe(distance, frames, held: held);

        // The first pair comes from initialising. Placing the view at the start page reports
        // nothing, and a drag that returns to its own page still reports a start and an end.
        Assert.Equal(["start 0", "end 0", $"start {end}", $"end {end}"], view.Heard);
        Assert.Equal(Point().X, Canvas.ScreenRect(view.GetTransformByIndex(end)).Center.X, 0.01f);
        Assert.Equal(end, LitDot(view));
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void FixedPagesFollowTheSameRule(int start, float distance, int frames, int held, int end)
    {
        var (view, heard) = NewFixedPages(start);
        // Starting at page 0 reports once and at another page twice, so the test looks only at the
        // last report after the drag.
        Assert.Equal(start == 0 ? [0] : [start, start], heard);
        Swipe(distance, frames, held: held);

        Assert.Equal((end, end), (heard[^1], LitDot(view)));
        Assert.Equal(Point().X, Canvas.ScreenRect(view.Node.Find($"Viewport/Content/Page{end}")!).Center.X, 0.01f);
        Assert.Equal((end < 2, end > 0), (view.Node.Find("ArrowNext")!.Active, view.Node.Find("ArrowPrev")!.Active));
    }

    [Fact]
    public void FixedPagesStayPutWhileTheirControlsAreOff()
    {
        var (view, heard) = NewFixedPages(1);
        view.SetControlEnable(false);
        Swipe(-100, 3);
        view.SetControlEnable(true);
        // Waits after the controls are back on, in case the ignored drag was only postponed.
        Step(30);

        Assert.Equal([1, 1], heard);
    }

    [Fact]
    public void TheCarouselRatesItsPagesAndStopsAtItsEnds()
    {
        var view = NewCarousel(3);
        Assert.Equal([-20f, 0, 20], Dots(view).Select(dot => dot.AnchoredPosition.X));
        Assert.Equal(1, view.GetItem(0).Rate, 0.001f);
        // The rate falls from 1 at the centre to 0 at half the view's width. A neighbour lies 400
        // + 20 away, which gives 1 - 420 / 500 = 0.16.
        Assert.Equal(0.16f, view.GetItem(1).Rate, 0.001f);

        // There is no page before the first and only two after it, so this call and the third tap
        // must report nothing.
        view.MovePrevIndex();
        for (var i = 0; i < 3; i++)
        {
            Tap(view.Node.Find("ArrowRight")!);
            Step(30);
        }

        Assert.Equal(["end 0", "end 1", "end 2"], view.Heard.Where(call => call.StartsWith("end")));
    }

    [Fact]
    public void TheEndlessPagerWrapsAndBringsTheFarPageRound()
    {
        var view = NewLoop();
        Assert.Equal([(3, -400), (4, 0), (0, 400)], view.Pages);

        view.ClickNext();
        // A click during a slide is dropped: the pages end one further on, not two.
        view.ClickNext();
        Step(3);
        Assert.Equal([(3, -600), (4, -200), (0, 200)], view.Pages);
        // Switching scrolling off freezes the slide half way, and switching it on again lets the
        // same slide finish.
        view.SetScrollable(false);
        Step(30);
        Assert.Equal([(3, -600), (4, -200), (0, 200)], view.Pages);
        view.SetScrollable(true);
        Step(5);
        // The item that showed page 3 on the left is needed again on the right, where it shows
        // page 1.
        Assert.Equal([(4, -400), (0, 0), (1, 400)], view.Pages);

        // Only the last of these drags turns a page. The first is too short, and the second goes
        // further aside (80) than along (60).
        Swipe(30, 2);
        Swipe(60, 2, aside: 80);
        Swipe(40, 2);
        Assert.Equal([(3, -400), (4, 0), (0, 400)], view.Pages);
        Assert.Equal([4, 0, 4], view.Heard);
    }

    [Fact]
    public void AManualSlidePutsOffTheAutomaticOneAndInitEndsASlide()
    {
        var view = NewLoop(autoSeconds: 5);
        StepSeconds(3);
        view.ClickNext();
        // Five seconds are 150 frames, counted from the click. Had the three seconds before it
        // counted, the automatic slide would have come after about 60.
        Assert.InRange(StepUntil(() => view.CurrentData == 1), 149, 152);

        view.Init(2);
        Step(10);
        // With two pages, page 1 is the neighbour on both sides of page 0.
        Assert.Equal([(1, -400), (0, 0), (1, 400)], view.Pages);
    }

    [Fact]
    public void TheArrowGoesOutAndComesBack()
    {
        var arrow = Ui.Group("Arrow").At(5, 7).With(new MoveArrow { direction = MoveArrow.Direction.Right });
        Mount(arrow);
        Step(30);
        // The arrow goes 10 out in 30 frames and takes 30 more to return.
        Assert.Equal(15, arrow.AnchoredPosition.X, 0.4f);
        Step(30);
        Assert.Equal(5, arrow.AnchoredPosition.X, 0.7f);
        Assert.Equal(7, arrow.AnchoredPosition.Y);
    }

    /// <summary>
    /// A pressed button shrinks about its middle. An arrow that points back is turned about the edge that it is pinned
    /// by, and must stay where it is drawn while it is held, under the pointer that holds it.
    /// </summary>
    [Fact]
    public void ATurnedArrowStaysUnderThePointerWhilePressed()
    {
        Mount(Ui.Group("Card").Size(400).Children(
            Ui.ArrowButton("Back", MoveArrow.Direction.Left).Anchor(Anchor.Left, -10).Into(out ButtonExtension arrow)));
        var clicks = 0;
        arrow.SetClickAction(() => clicks++);
        var drawn = Canvas.ScreenRect(arrow.Node).Center;

        Press(drawn);
        Step(5);
        Assert.True(Vector2.Distance(drawn, Canvas.ScreenRect(arrow.Node).Center) < 1);
        // The point lies off the centre, so the shrunken button must still be hit there for the
        // release to count as a click.
        Assert.Same(arrow.Node, HitTest.At(drawn + new Vector2(12, 0))?.Node);

        Release(drawn + new Vector2(12, 0));
        StepSeconds(0.5f);
        Assert.Equal(1, clicks);
        Assert.True(Vector2.Distance(drawn, Canvas.ScreenRect(arrow.Node).Center) < 0.01f);
    }

    private static List<Node> Dots(Component view) => [.. view.Node.Find("PageDots")!.Children.Where(d => d.Active)];

    /// <summary>
    /// Gives the position among the active dots, or -1 when none is lit.
    /// </summary>
    private static int LitDot(Component view) =>
        Dots(view).FindIndex(dot => dot.Find("Active")!.Require<Image>().Enabled);

    private static void Swipe(float distance, int frames, float aside = 0, int held = 0)
    {
        Press(Point());
        for (var frame = 1; frame <= frames; frame++)
        {
            // The moves are equal steps, and the last reaches the full distance: -100 in three
            // frames goes to about -33, -67 and -100. Fewer frames make a faster drag.
            Move(Point(distance * frame / frames, aside * frame / frames));
        }

        Step(held);
        Release(Point(distance, aside));
        Step(30);
    }

    private static Carousel NewCarousel(int count)
    {
        var view = new Carousel();
        // The view is wider than a page, so the neighbours stay in sight and have a rate.
        Mount(view.Carousel("Carousel", Ui.Group("Page").Size(400, 200).With<Page>(), gap: 20).Size(1000, 200));
        view.Init(count);
        Step();
        return view;
    }

    private static (CustomSnapView View, List<int> Heard) NewFixedPages(int start)
    {
        var node = CustomSnapView.Layout("Pages", 20, Ui.Group("Page0"), Ui.Group("Page1"), Ui.Group("Page2"));
        var (view, heard) = (node.Require<CustomSnapView>(), new List<int>());
        Mount(node.Size(400, 200));
        view.Init(start, heard.Add);
        return (view, heard);
    }

    private static Loop NewLoop(float autoSeconds = 0)
    {
        var view = new Loop();
        Mount(view.Pager("Loop", Ui.Group("Page").With<Page>(), autoSeconds: autoSeconds).Size(400, 200));
        // Five pages, starting at the last, so the wrap to page 0 shows at once.
        view.Init(5, 4);
        return view;
    }

    private sealed class Page : Component
    {
        public int Index { get; set; }

        public float Rate { get; set; }
    }

    private sealed class Carousel : SnapScrollView<Page>
    {
        public List<string> Heard { get; } = [];

        protected override void SnapAction(Page item, float rate) => item.Rate = rate;

        protected override void OnSnapStart(int index) => Heard.Add($"start {index}");

        protected override void OnSnapEnd(int index) => Heard.Add($"end {index}");
    }

    private sealed class Loop : SnapView<Page>
    {
        public List<int> Heard { get; } = [];

        /// <summary>
        /// Sorted by place because items change their order as they are carried round from one end
        /// to the other.
        /// </summary>
        public IEnumerable<(int Index, int X)> Pages => items
            .Select(item => (item.Content.Index, X: Maths.RoundToInt(item.RectTransform.AnchoredPosition.X)))
            .OrderBy(page => page.X);

        protected override void UpdateItem(int dataIndex, Page item) => item.Index = dataIndex;

        protected override void OnSnaped(int dataIndex) => Heard.Add(dataIndex);
    }
}
