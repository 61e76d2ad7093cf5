namespace Tessel.Runtime.Tests.UI;

public sealed class PointerTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesAndReachesEvenAButtonThatIsNotInteractable()
    {
        var button = new Probe(heard) { Clicked = () => heard.Add("listener") };
        Mount(Ui.Group("Button").With(button).Children(Ui.Image("Clear", Color.Clear).Size(100)));

        Tap(Point());
        button.Interactable = false;
        Tap(Point());
        Press(Point());
        Release(Point(200));

        Assert.Equal("down up click listener down up click down exit up", string.Join(' ', heard));
    }

    // A screen that slides in carries its buttons on between the press and the release of a pointer that stands still.
    [Theory]
    [InlineData(false, "down exit up click listener")]
    [InlineData(true, "down exit up")]
    public void AStillTapActsOnTheButtonItPressedThoughThatMovedUnlessSomethingCameOverIt(bool covered, string heardAll)
    {
        var button = new Probe(heard) { Clicked = () => heard.Add("listener") };
        var neighbour = new Probe(heard);
        var cover = Ui.Image("Cover", Color.Clear).Size(400).Hidden();
        Mount(
            Ui.Group("Sheet").Size(400, 100).Children(
                Ui.Image("Button").Size(100).At(-50, 0).With(button),
                Ui.Image("Neighbour").Size(100).At(-150, 0).With(neighbour)),
            cover);

        Press(Point(-50));
        button.Node.Parent!.AnchoredPosition = new Vector2(100, 0);
        cover.Active = covered;
        Release(Point(-50 + 4));

        Assert.Equal(heardAll, string.Join(' ', heard));
    }

    public enum Cover
    {
        GoneBeforeTheRelease,
        GoneAfterTheRelease,
        GoneWithAnotherButtonThere,
        OnlyAPanelGoneBeforeTheRelease,
        GoneAfterAPanelCameBeneath,
        GoneAfterTheLimit,
        GoneAfterAnotherPress,
        AimedAtNothing,
        StandingBesideADialog,
        GoneUnderADialogThatCameOverIt,
        StandingBesideADialogGoneBeforeTheRelease,
        HeldPastTheLimitSinceItsPress,
        GoneAfterTheButtonWasBound,
        CameAfterThePressAndWent,
        CameAfterThePressAndWentAfterAPanelCameBeneath,
        CameAfterThePressAndWentAfterTheLimit,
        CameAfterThePressAndWentAfterAnotherPress,
    }

    // A press and its release come a frame apart; on a busy machine a dialog's dim or a blocker can go in between, or
    // after both, or come between them over what was pressed. Only what the hand aimed at takes the tap, and only
    // while that still shows what it did, within the limit since the press; a tap that nothing takes on a cover for a
    // wait is marked. A press beside a dialog is the dialog's, though its dim has gone by the release.
    [Theory]
    [InlineData(Cover.GoneBeforeTheRelease, "down up click listener", false)]
    [InlineData(Cover.GoneAfterTheRelease, "down up click listener", false)]
    [InlineData(Cover.GoneWithAnotherButtonThere, "", true)]
    [InlineData(Cover.OnlyAPanelGoneBeforeTheRelease, "", false)]
    [InlineData(Cover.GoneAfterAPanelCameBeneath, "", true)]
    [InlineData(Cover.GoneAfterTheLimit, "", true)]
    [InlineData(Cover.GoneAfterAnotherPress, "", true)]
    [InlineData(Cover.AimedAtNothing, "", true)]
    [InlineData(Cover.StandingBesideADialog, "", false)]
    [InlineData(Cover.GoneUnderADialogThatCameOverIt, "", true)]
    [InlineData(Cover.StandingBesideADialogGoneBeforeTheRelease, "", false)]
    [InlineData(Cover.HeldPastTheLimitSinceItsPress, "", true)]
    [InlineData(Cover.GoneAfterTheButtonWasBound, "", true)]
    [InlineData(Cover.CameAfterThePressAndWent, "down exit up click listener", false)]
    [InlineData(Cover.CameAfterThePressAndWentAfterAPanelCameBeneath, "down exit up", true)]
    [InlineData(Cover.CameAfterThePressAndWentAfterTheLimit, "down exit up", true)]
    [InlineData(Cover.CameAfterThePressAndWentAfterAnotherPress, "down exit up", true)]
    public void ATapPressedOnACoverClicksWhatItWasAimedAtOnceTheCoverHasGoneIfThatIsStillThere(
        Cover cover, string heardAll, bool marked)
    {
        var button = new Probe(heard) { Clicked = () => heard.Add("listener") };
        var another = Ui.Image("Another").Size(100).Hidden();
        var dialog = Ui.Image("Dim", Color.Clear).Fill().Hidden();
        var over = cover switch
        {
            Cover.OnlyAPanelGoneBeforeTheRelease => Ui.Image("Panel", Color.Clear).Size(400).With<WaitCover>(),
            Cover.StandingBesideADialog or Cover.StandingBesideADialogGoneBeforeTheRelease =>
                Ui.Image("Dim", Color.Clear).Fill(),
            _ => Ui.Image("Cover", Color.Clear).Fill().With<WaitCover>(),
        };
        Mount(Ui.Image("Button").Size(100).With(button), another, over, dialog);
        another.Attach(new Probe(heard) { Clicked = () => heard.Add("another") });
        var point = cover == Cover.AimedAtNothing ? Point(300) : Point();
        over.Active = cover < Cover.CameAfterThePressAndWent;

        Press(point);
        over.Active = cover is not (Cover.GoneBeforeTheRelease or Cover.OnlyAPanelGoneBeforeTheRelease
            or Cover.StandingBesideADialogGoneBeforeTheRelease);
        if (cover == Cover.HeldPastTheLimitSinceItsPress)
        {
            StepSeconds(PointerEvents.HeldTapLimit - 0.1f);
        }

        if (cover == Cover.GoneWithAnotherButtonThere)
        {
            (button.Node.Active, another.Active) = (false, true);
        }

        Release(point);
        Step();
        another.Active |=
            cover is Cover.GoneAfterAPanelCameBeneath or Cover.CameAfterThePressAndWentAfterAPanelCameBeneath;
        dialog.Active = cover == Cover.GoneUnderADialogThatCameOverIt;
        if (cover is Cover.GoneAfterTheLimit or Cover.StandingBesideADialog
            or Cover.CameAfterThePressAndWentAfterTheLimit)
        {
            StepSeconds(PointerEvents.HeldTapLimit);
        }
        else if (cover == Cover.HeldPastTheLimitSinceItsPress)
        {
            StepSeconds(0.2f);
        }
        else if (cover == Cover.GoneAfterTheButtonWasBound)
        {
            PointerEvents.Bound(button.Node);
        }
        else if (cover == Cover.GoneAfterAnotherPress)
        {
            Tap(Point(300));
        }
        else if (cover == Cover.CameAfterThePressAndWentAfterAnotherPress)
        {
            // A press that becomes no tap, so that only the one it cancels can be marked.
            Press(Point(300));
            Release(Point(300, 100));
        }

        over.Active = false;
        Step(2);
        dialog.Active = false;

        // Never twice: the cover comes and goes again.
        var shown = RefusedTaps.Shows;
        over.Active = true;
        Step();
        over.Active = false;
        StepSeconds(0.4f);

        Assert.Equal(heardAll, string.Join(' ', heard));
        Assert.Equal(marked, shown);
        Assert.False(RefusedTaps.Shows);
    }

    // A double tap beside a dialog that the first tap closes, or an impatient hand's second go, is one gesture, and the
    // second is dropped: a tap begun further than a finger's width from the first, or later, or after another, is the
    // screen's. So with the back key.
    [Theory]
    [InlineData(false, 0, 0.1f, false, 1)]
    [InlineData(false, 20, 0.2f, false, 1)]
    [InlineData(false, 30, 0.1f, false, 2)]
    [InlineData(false, 0, 0.4f, false, 2)]
    [InlineData(false, 0, 0.1f, true, 3)]
    [InlineData(true, 0, 0.2f, false, 1)]
    [InlineData(true, 0, 0.4f, false, 2)]
    [InlineData(true, 0, 0.1f, true, 3)]
    public void TheSameGestureAgainSoonAfterItClosedADialogIsDropped(
        bool backKey, float offset, float after, bool tapBetween, int heard)
    {
        var dim = Ui.Image("Dim", Color.Clear).Fill();
        var counter = new Counter(dim);
        dim.Attach(new Button { Clicked = counter.Close });
        Mount(Ui.Image("Beneath").Fill().With(new Button { Clicked = () => counter.Heard++ }).With(counter), dim);

        for (var turn = 0; turn < 2; turn++)
        {
            if (backKey)
            {
                Input.FeedBack();
                Step();
            }
            else
            {
                Tap(Point(turn * offset));
            }

            if (turn == 0 && tapBetween)
            {
                Tap(Point(-300));
            }

            StepSeconds(turn == 0 ? after : 0.4f);
        }

        Assert.Equal(heard, counter.Heard);
    }

    // On a busy machine the events are read once a long frame: the second tap of a double tap, or the second press of
    // the back key, that came while the frame that closed the dialog ran is read only after it, a frame's time after
    // the first, and is still the same gesture.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSameGestureAgainReadAfterTheLongFrameThatClosedADialogIsDropped(bool backKey)
    {
        var dim = Ui.Image("Dim", Color.Clear).Fill();
        var counter = new Counter(dim);
        dim.Attach(new Button { Clicked = counter.Close });
        Mount(Ui.Image("Beneath").Fill().With(new Button { Clicked = () => counter.Heard++ }).With(counter), dim);

        var at = Display.ScreenToWindow(Point());
        for (var turn = 0; turn < 2; turn++)
        {
            if (backKey)
            {
                Input.FeedBack();
            }
            else
            {
                Input.FeedPointer(at, down: true);
                Input.FeedPointer(at, down: false);
                FrameLoop.Step(0.5f);
            }

            // The frame that takes the release, or the key, closes the dialog; the second came as it ran.
            FrameLoop.Step(0.5f);
        }

        Step(2);
        Assert.Equal(1, counter.Heard);
    }

    [Fact]
    public void ADragPastTheThresholdTakesThePressFromAButtonAndGoesToEveryHandler()
    {
        var area = List(Ui.Image("Button").Size(200, 1000).With(new Probe(heard)));
        area.Node.Attach(new DragProbe(heard));

        Press(Point());
        Move(Point(0, 9));
        Move(Point(0, 20));
        Move(Point(0, 70));
        Assert.Equal(50, area.Content.AnchoredPosition.Y, 1);
        Release(Point(0, 70));

        Assert.Equal("down begin up-dragging drag drag end", string.Join(' ', heard));
    }

    // A slow hand, or a pointer that reports less often than frames come, moves only every other frame.
    [Fact]
    public void ADragIsHeardEveryFrameWhileItsPointerMovesAndNoLongerOnceItStops()
    {
        Mount(Ui.Image("Pad").Size(400).With(new DragProbe(heard)));
        Press(Point());
        for (var y = 4; y <= 40; y += 4)
        {
            Move(Point(0, y));
            Step();
        }

        var drags = heard.Count(word => word == "drag");
        Step((int)(Input.MoveGap * 30) + 5);
        var held = heard.Count(word => word == "drag") - drags;
        Release(Point(0, 40));

        // The threshold is crossed on the third move, in the fifth frame after the press; 15 frames follow it.
        Assert.Equal(16, drags);
        Assert.InRange(held, 1, (int)(Input.MoveGap * 30));
    }

    [Fact]
    public void AScrollAreaCoastsSpringsBackAndFollowsTheWheel()
    {
        var area = List(Ui.Image("Content").Size(200, 1000));

        Fling(from: -90, to: 90);
        var released = area.Content.AnchoredPosition.Y;
        StepSeconds(0.2f);
        Assert.True(area.Content.AnchoredPosition.Y > released + 50);

        area.VerticalPosition = 1;
        Fling(from: 90, to: -90);
        Assert.InRange(area.Content.AnchoredPosition.Y, -100, -5);
        StepSeconds(1.5f);
        Assert.Equal((0, Vector2.Zero), (MathF.Round(area.Content.AnchoredPosition.Y, 2), area.Velocity));

        var reported = Vector2.One;
        area.Scrolled = position => reported = position;
        Input.FeedWheel(new Vector2(0, -100));
        Step();
        Assert.Equal((800, 0), (area.Content.AnchoredPosition.Y, reported.Y));

        static void Fling(int from, int to)
        {
            Press(Point(0, from));
            for (var i = 1; i <= 4; i++)
            {
                Move(Point(0, float.Lerp(from, to, i / 4f)));
            }

            Release(Point(0, to));
        }
    }

    [Fact]
    public void ASliderSnapsClampsAndReportsOnlyChanges()
    {
        var node = Ui.Slider("Slider", Ui.Image("Track"), Ui.Image("Fill"), Ui.Image("Knob").Size(40)).Width(440);
        var slider = node.Require<Slider>();
        (slider.Max, slider.WholeNumbers, slider.ValueChanged) = (4, true, value => heard.Add($"{value}"));
        Mount(node);

        Press(Point(10));
        Move(Point(30));
        Move(Point(600));
        Release(Point(600));
        slider.Max = 3;

        Assert.Equal(["2", "4", "3"], heard);
        Assert.Equal(200, slider.Handle!.LocalPosition.X);
    }

    [Fact]
    public void ASliderTrackEndsUnderItsHandleAtEitherEndAndItsFillBeginsWithIt()
    {
        var node = Ui.Slider("Slider", Ui.Image("Track").Height(16), Ui.Image("Fill").Height(16), Ui.Image("Knob").Size(44))
            .Width(420);
        var slider = node.Require<Slider>();
        Mount(node);
        var track = Span(node.Find("Track")!);

        var lowest = Span(slider.Handle!);
        Assert.InRange(track.Min, lowest.Min + 1, lowest.Max);
        Assert.Equal(track.Min, Span(slider.Fill!).Min, 2);

        slider.Value = 1;
        Step();
        var highest = Span(slider.Handle!);
        Assert.InRange(track.Max, highest.Min, highest.Max - 1);
        Assert.Equal(highest.Min + 22, Span(slider.Fill!).Max, 2);

        // Left and right ends in the slider's own space.
        (float Min, float Max) Span(Node part)
        {
            var x = 0f;
            for (var at = part; at != node; at = at.Parent!)
            {
                x += at.LocalPosition.X;
            }

            return (x + part.Rect.X, x + part.Rect.XMax);
        }
    }

    private static ScrollArea List(Node content) =>
        Mount(Ui.ScrollArea("Area", content).Size(200)).Node.GetInChildren<ScrollArea>()!;

    private sealed class Probe(List<string> heard) : Button
    {
        public override void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => heard.Add(pointer.IsDragging ? "up-dragging" : "up");

        public override void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public override void OnPointerClick(PointerEvent pointer)
        {
            heard.Add("click");
            base.OnPointerClick(pointer);
        }
    }

    /// <summary>Counts taps beside a dialog, or presses of the back key; the first of them closes the dialog.</summary>
    private sealed class Counter(Node dim) : Component
    {
        public int Heard { get; set; }

        public void Close()
        {
            Heard++;
            dim.Active = false;
            PointerEvents.DialogCloses();
        }

        protected internal override void OnFrame()
        {
            if (Input.BackPressed && dim.Active)
            {
                Close();
            }
            else if (Input.BackPressed)
            {
                Heard++;
            }
        }
    }

    private sealed class DragProbe(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
