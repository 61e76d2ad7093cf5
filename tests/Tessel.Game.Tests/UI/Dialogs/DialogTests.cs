/*
 * Drives the dialogs of a UIManager, and the fades, loading logo, download gauge and buttons
 * around them, frame by frame with input fed by hand. The constructor instantiates the manager,
 * and callbacks made by Note append to one shared log, from which a test reads what ran and in
 * which order. A typical test opens something, lets it Settle, acts through Click, Tap, Press and
 * Release or PressBack, settles again and compares. Click finds a button by its caption, whereas
 * the taps and presses name a point on the screen, so there it matters what lies on top.
 */
using System.Runtime.CompilerServices;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class DialogTests : UiTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty and a callback of
    /// one case cannot show up in another.
    /// </summary>
    private readonly List<string> log = [];
    private readonly UIManager ui;

    public DialogTests()
    {
        ui = Resources.Require<UIManager>(UIManager.TemplatePath).Instantiate();
        Step();
    }

    [Fact]
    public void ACloseDuringAButtonsCloseJoinsIt()
    {
        ui.OpenCustomDialog(new CustomDialogStruct("題", "文").SetButtonNormal("閉じる", Note("button"))
            .SetCloseAction(Note("closed")));
        Settle();
        Click("閉じる");
        // Three steps leave the button's close still fading when the second close arrives.
        Step(3);

        ui.CustomDialog.CloseCustom(isFade: true, Note("second"));

        // At least one step shows that the dialog was still closing when the second call came. At
        // most four, seven after the click, show that this call rode on the running fade instead
        // of starting it over.
        Assert.InRange(StepUntil(ui.CustomDialog.IsClosed), 1, 4);
        Assert.Equal(["button", "second", "closed"], log);
    }

    [Fact]
    public void AnOpenDialogDimsTheScreenInOneLayerAsTheTwoDidAndGivesThemBackToClose()
    {
        ui.OpenCustomDialog(new CustomDialogStruct("題", "文"));
        var dialog = ui.CustomDialog;
        var (fade, dim) = (dialog.Node.Find("UnderFade")!, dialog.Node.Find("Background")!.Require<Image>());
        // Read before the opening has run its course: once open, the dialog switches the fade off
        // and keeps the darkness of both layers in this one colour.
        var own = dim.Color;
        Settle();

        // Over the black of an empty screen, the dim laid over the fade.
        var under = Palette.Midnight * 0.24f;
        // Ordinary alpha blending: were own.A 0.5, half of the fade's colour and half of the dim's
        // own would add up to the expected pixel.
        var layered = (under * (1 - own.A)) + (own * own.A);
        var seen = Graphics.CaptureScreen().GetPixel(2, 2);
        Assert.False(fade.Active);
        // The captured pixel may differ from the computed blend by two steps of an eight-bit
        // channel, which leaves room for rounding.
        Assert.All(
            new[] { (seen.R, layered.R), (seen.G, layered.G), (seen.B, layered.B) },
            pair => Assert.InRange(pair.Item1, pair.Item2 - (2 / 255f), pair.Item2 + (2 / 255f)));

        var folded = dim.Color;
        ui.CloseCustomDialog();
        Settle();
        Assert.Equal(own, dim.Color);

        // The second opening must fold to the same colour as the first. If closing had not put the
        // dim's own colour back, the fade would be folded into it twice.
        ui.OpenCustomDialog(new CustomDialogStruct("題", "文"));
        Settle();
        Assert.Equal((folded, false), (dim.Color, fade.Active));
    }

    /// <summary>
    /// The state of the dialog when the tap falls: opened, one step into its close, or opened again
    /// after a close that ran to its end.
    /// </summary>
    public enum Dim
    {
        Open,
        Closing,
        OpenAgain,
    }

    // A tap beside a dialog that stays is the player's to make again; one beside a dialog that goes came too soon.
    [Theory]
    [InlineData(Dim.Open, false)]
    [InlineData(Dim.Closing, true)]
    [InlineData(Dim.OpenAgain, false)]
    public void ATapThatNothingTakesOnTheDimIsMarkedOnlyWhileTheDialogGoes(Dim dim, bool marked)
    {
        // The two buttons make this a question that stays when tapped beside. A dialog without
        // buttons closes on such a tap, as other tests here show, and the Open case would then
        // have nothing to check.
        var data = new CustomDialogStruct("題", "文").SetButtonPositive("はい").SetButtonNegative("いいえ");
        ui.OpenCustomDialog(data);
        Settle();
        if (dim != Dim.Open)
        {
            ui.CloseCustomDialog();
            Step();
        }

        if (dim == Dim.OpenAgain)
        {
            Settle();
            ui.OpenCustomDialog(data);
            Settle();
        }

        Tap(Point(500));

        Assert.Equal(marked, Stage.Find("/RefusedTap") is not null);
    }

    // The tap beside a question that stayed was answered by nothing; the back key that then closes the question must not
    // let it through to what the dim hid.
    [Fact]
    public void ATapBesideADialogThatStaysIsNotGivenToWhatItHidOnceTheBackKeyClosesIt()
    {
        var beneath = new Button { Clicked = () => log.Add("beneath") };
        // The button fills a canvas ordered below the dialog's, so a tap that gets through at
        // whatever point leaves "beneath" in the log.
        Ui.Canvas("Beneath", -1).Children(Ui.Image("Tab").Fill().With(beneath)).SetParent(null);
        ui.OpenDialogYN("二", Note("yes"));
        Settle();

        Tap(Point(500));
        PressBack();
        Settle();

        Assert.True(ui.CustomDialog.IsClosed());
        // Empty means two things here: the tap did not reach the button beneath, and the back key
        // did not answer the question with yes.
        Assert.Empty(log);
    }

    // Beside the window: the first tap closes the dialog. The next, as it fades, at the same place is the same hand's
    // double tap and goes nowhere; elsewhere it is the screen's: at once, or once the dialog has gone, what it leads
    // on to having begun by then.
    [Theory]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, true, 0, 0)]
    [InlineData(false, true, 0, 0)]
    public void ASecondTapAsADialogFadesIsDroppedAtTheFirstsPlaceAndTakenElsewhere(
        bool onlyTells, bool samePlace, int heardAsItFades, int heard)
    {
        var taps = 0;
        Mount(Ui.Block("Under", Palette.White).Fill().With<Button>(button => button.Clicked = () => taps++));
        var data = new CustomDialogStruct("題", "文");
        ui.OpenCustomDialog(onlyTells ? data.SetLetsGoAsItFades() : data);
        Settle();

        Tap(Point(500));
        // Two steps take the dialog into its fade but not to its end, which the next line confirms
        // before the second tap is made.
        Step(2);
        Assert.True(ui.IsStateCustomDialog(UIBase.UIState.Closing));
        // The same place need not be the same point: 20 units off the first tap still counts as
        // its double, while -500 lies on the other side of the window.
        Tap(samePlace ? Point(500, 20) : Point(-500));
        // The count is copied here because it may still grow: without SetLetsGoAsItFades a tap
        // elsewhere is held back, giving 0 now and 1 after the dialog has gone.
        var asItFades = taps;
        Settle();

        Assert.Equal((heardAsItFades, heard), (asItFades, taps));
    }

    [Fact]
    public void ACloseDuringTheOpeningIsNotUndoneByItsEnd()
    {
        ui.OpenCustomDialog(new CustomDialogStruct("題", "文").SetOpenedAction(Note("opened")));
        Step(3);

        ui.CloseCustomDialog();
        // The opened callback is the one thing that writes to this log, so its entry marks the
        // moment when the end of the opening could have overwritten the Closing state.
        StepUntil(() => log.Count > 0);

        Assert.True(ui.IsStateCustomDialog(UIBase.UIState.Closing));
    }

    [Fact]
    public void AReplacedMessageIsNeverAnsweredAndTheBackKeyGoesOnWorking()
    {
        ui.OpenDialog("一", Note("first"));
        Settle();
        PressBack();
        // PressBack has run a single step, so the question replaces the message while the
        // message's close is still pending.
        ui.OpenDialog(Dialog.Type.YESNO, "二", result => log.Add($"{result}"));
        Settle();

        PressBack();
        Settle();

        // "first" is missing although the back key was pressed on that message: its callback went
        // when the question replaced it. On a yes/no question the back key counts as No.
        Assert.Equal(["No"], log);
        Assert.False(ui.IsOpenCustomDialog());
    }

    [Fact]
    public void AQuestionAskedWhileAMessageClosesStillComesUp()
    {
        ui.OpenDialog("一");
        Settle();
        Click("閉じる");

        ui.OpenDialogYN("二", Note("yes"));
        Settle();
        // Finding and clicking the question's OK is the proof that it came up, rather than being
        // swept away by the end of the message's close.
        Click("OK");
        Settle();

        Assert.Equal(["yes"], log);
    }

    [Fact]
    public void ABackgroundTapTakesADialogOffTheBackKeyStackAtEveryOpening()
    {
        var (below, above) = (BareDialog.Create(ui), BareDialog.Create(ui));
        below.OpenDialog();
        // Twice, because a dialog that has been closed and opened again must enter the stack and
        // leave it just as it did the first time.
        for (var opening = 0; opening < 2; opening++)
        {
            above.OpenDialog();
            Settle();
            above.Node.Find("Background")!.Require<Button>().Click();
            Settle();
            Assert.True(above.IsClosed());
        }

        // Had the upper dialog stayed on the stack, it would take this key press and the lower one
        // would remain open.
        PressBack();
        Settle();

        Assert.True(below.IsClosed());
    }

    [Fact]
    public void TheLoadingLogoLocksTheBackKeyUntilItsLastRequestIsGone()
    {
        ui.OpenDialog("一", Note("closed"));
        Settle();
        // Requests are counted, and a release without a request must not push the count below
        // zero. The count runs 0, 1, 2, 1, so the key stays locked; a plain sum would run -1, 0,
        // 1, 0 and unlock it.
        foreach (var enable in new[] { false, true, true, false })
        {
            ui.LoadingLogo.SetEnable(enable);
        }

        PressBack();
        Settle();
        Assert.Empty(log);

        ui.LoadingLogo.SetEnable(false);
        PressBack();
        Settle();
        Assert.Single(log);
    }

    [Fact]
    public void FadesOfOneTypeTakeTurnsAndARunningOneIsJoined()
    {
        ui.Fade.Out(0.2f, () => log.Add("out"));
        Step();
        ui.Fade.Out(9f, () => log.Add("joined"));
        ui.Fade.In(0.2f, () => log.Add("in"));

        // The two fades of 0.2 seconds run one after the other. The nine seconds of the second
        // call would never fit the range, so that call took over the running fade's length and
        // added just its callback.
        Assert.InRange(StepUntil(() => !ui.Fade.IsBusy()), 12, 17);
        Assert.Equal(["out", "joined", "in"], log);
        Assert.False(ui.Fade.IsFadeOut());
    }

    [Fact]
    public void AButtonTakesNoClickWithinItsIntervalOrAfterAnotherWasPressed()
    {
        var (a, b, pointer) = (NewButton("a"), NewButton("b"), new PointerEvent());
        // Hands the pointer events straight to the button and runs no frame, so time passes in
        // this test through StepSeconds alone. With between given, the other button goes down
        // while this one is held.
        void Tap(ButtonExtension? between = null)
        {
            a.OnPointerDown(pointer);
            between?.OnPointerDown(pointer);
            a.OnPointerUp(pointer);
            a.OnPointerClick(pointer);
        }

        Tap(between: b);
        Tap();
        StepSeconds(0.4f);
        Tap();
        // Three taps have been made by now and one may count; the last of them came 0.4 seconds
        // after the others, still within the interval.
        Assert.Equal(["a"], log);

        // This makes 0.6 seconds since the first taps. The tap refused at 0.4 seconds did not
        // start the interval again, or this one would be refused as well.
        StepSeconds(0.2f);
        Tap();
        Assert.Equal(["a", "a"], log);
    }

    [Fact]
    public void ALongPressRepeatsAndEndsWithoutAClick()
    {
        var (button, pointer) = (NewButton("click"), new PointerEvent());
        button.SetOnLongPressAction(Note("long"), Note("release"));
        button.SetOnLongPressingAction(Note("repeat"), 0.25f);

        button.OnPointerDown(pointer);
        StepSeconds(1.1f);
        button.OnPointerUp(pointer);
        button.OnPointerClick(pointer);

        // OnPointerClick was delivered as well, yet "click" is absent: after a long press, the
        // release action takes the click's place.
        Assert.Equal(["long", "repeat", "repeat", "release"], log);
    }

    /// <summary>
    /// The ways in which what lies under the finger changes between a press and its release,
    /// between two taps, or while a tap is held back by the blocker.
    /// </summary>
    public enum Misplaced
    {
        SecondTapBesideANotice,
        PressBesideAQuestionThatTheBackKeyClosed,
        LongPressThatTheBlockerCameOver,
        LongPressThatTheBlockerCameOverAndLeft,
        PressOnARowBoundToAnotherRecord,
    }

    // Each tap acts on what its press fell on or nowhere: never on what a dialog's dim hid, nor on another record, and a
    // long press is no click though the blocker kept the button from seeing it.
    [Theory]
    [InlineData(Misplaced.SecondTapBesideANotice, 1)]
    [InlineData(Misplaced.SecondTapBesideANotice, 3)]
    [InlineData(Misplaced.PressBesideAQuestionThatTheBackKeyClosed, 0)]
    [InlineData(Misplaced.LongPressThatTheBlockerCameOver, 60)]
    [InlineData(Misplaced.LongPressThatTheBlockerCameOver, 24)]
    [InlineData(Misplaced.LongPressThatTheBlockerCameOverAndLeft, 60)]
    [InlineData(Misplaced.PressOnARowBoundToAnotherRecord, 0)]
    public void ATapActsOnlyOnWhatItsPressFellOn(Misplaced tap, int frames)
    {
        var beneath = new Button { Clicked = () => log.Add("beneath: buy") };
        Mount(Ui.Block("Beneath", Palette.White).Fill().With(beneath));
        var blocker = new BlockerHold();
        switch (tap)
        {
            case Misplaced.SecondTapBesideANotice:
                ui.OpenCustomDialog(new CustomDialogStruct("お知らせ", "本日のお知らせ"));
                Settle();
                Tap(Point(500));
                // With frames at 1 there is no extra step, so the second tap follows directly on
                // the first; with 3 there are two steps between them.
                Step(frames - 1);
                Tap(Point(500));
                break;
            case Misplaced.PressBesideAQuestionThatTheBackKeyClosed:
                ui.OpenDialogYN("確認", Note("yes"));
                Settle();
                // The press lands on the question's dim, and by the time of the release the
                // question is gone and the button beneath lies bare.
                Press(Point(500));
                PressBack();
                Settle();
                Release(Point(500));
                break;
            case Misplaced.LongPressThatTheBlockerCameOver or Misplaced.LongPressThatTheBlockerCameOverAndLeft:
                var card = NewButton("select the card");
                card.SetOnLongPressAction(Note("details"));
                Step();
                var point = Canvas.ScreenRect(card.Node).Center;
                Press(point);
                // Shorter than a long press, so the blocker comes before "details" could be
                // logged.
                StepSeconds(0.1f);
                blocker.Take();
                Step(frames);
                // True keeps the blocker up so that it covers the release too; false lifts it
                // while the finger is still down, so the release comes with nothing in the way.
                blocker.Set(tap == Misplaced.LongPressThatTheBlockerCameOver);
                Step();
                Release(point);
                Step();
                blocker.Release();
                break;
            case Misplaced.PressOnARowBoundToAnotherRecord:
                var cards = new Cards(log);
                cards.Rows("Cards", Ui.PillButton("Card", "card"), gap: 0, margin: 0).Size(300, 400)
                    .SetParent(ui.UICanvasRoot);
                Step();
                cards.Init(3);
                Step();
                var row = Canvas.ScreenRect(cards.GetTransformByIndex(0)).Center;
                blocker.Take();
                Step();
                Tap(row);
                // The tap on row 0 was made while it showed A and is held back by the blocker.
                // After Refresh the row shows B, so once the blocker goes, the tap may click
                // neither.
                cards.Names = ["B", "A", "C"];
                cards.Refresh();
                Step();
                blocker.Release();
                break;
        }

        Settle();

        Assert.Empty(log);
    }

    // A tap pressed on a button over which the blocker came before its release clicks once the blocker has gone, with
    // long presses on as without, and though it came and went before; a long press that the blocker ended is no tap.
    [Theory]
    [InlineData(false, 0f, false, "click")]
    [InlineData(true, 0f, false, "click")]
    [InlineData(true, 0f, true, "click")]
    [InlineData(true, 0.8f, false, "long")]
    public void ATapThatTheBlockerCameOverBeforeItsReleaseClicksOnceItHasGone(
        bool longPresses, float held, bool cameBefore, string heard)
    {
        var button = NewButton("click");
        if (longPresses)
        {
            button.SetOnLongPressAction(Note("long"), Note("release"));
        }

        var blocker = new BlockerHold();
        Step();
        var point = Canvas.ScreenRect(button.Node).Center;
        Press(point);
        Step();
        StepSeconds(held);
        // Here the blocker comes and goes while the finger stays down, which must not spoil the
        // tap that follows.
        if (cameBefore)
        {
            blocker.Take();
            Step();
            blocker.Release();
            Step();
        }

        blocker.Take();
        Step();
        Release(point);
        Step();
        blocker.Release();
        Step(3);

        // The whole log is compared, so in the case held for 0.8 seconds neither "release" nor
        // "click" may follow "long".
        Assert.Equal(heard, string.Join(" ", log));
    }

    [Fact]
    public void AClosedDialogLetsGoOfWhatItsCallerGaveIt()
    {
        WeakReference[] callers =
        [
            .. OpenAndClose((said, note) => ui.OpenCustomDialog(new CustomDialogStruct("題", "文")
                .SetButtonNormal("閉じる", note(said))
                .SetCloseAction(note(said)))),
            .. OpenAndClose((said, note) => ui.OpenItemReward(
                new([new() { Type = CommonItemType.Gold, Name = "金" }]) { onClose = note(said) })),
        ];
        GC.Collect();

        // The custom dialog calls back twice, for its button and for its close, and the item
        // reward once. Without these entries the lists might be dead merely because the callbacks
        // were never kept.
        Assert.Equal(["caller", "caller", "caller"], log);
        Assert.All(callers, caller => Assert.False(caller.IsAlive));
    }

    /// <summary>
    /// A lost ping is given as -1 and must be left out: averaged in, 300, -1, -1 would come to
    /// about 99 and look fast. Zero is a real and very fast ping, and with all three lost there is
    /// no number of bars but null.
    /// </summary>
    [Theory]
    [InlineData(4, 40, 60, 80)]
    [InlineData(1, 300, -1, -1)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(null, -1, -1, -1)]
    public void LostPingsDoNotCountAsFastOnes(int? bars, params int[] pings) =>
        Assert.Equal(bars, ProgressController.SpeedOf(pings));

    [Fact]
    public void TheDownloadGaugeShowsOneShareInOnePlaceHoweverItIsOpened()
    {
        var progress = ui.ProgressBar;
        progress.Open(false);
        progress.UpdateSizeLabel(0.7f, 65, 248);
        Step();
        // The corner and the text are taken before Close, so that they can be compared with the
        // same gauge opened over the bulk form.
        var alone = (progress.currentDialog.canvas.Node.WorldCorners()[0], progress.currentDialog.countText.Text);
        progress.Close();

        // As the bulk download opens it: on top of the bulk form.
        progress.OpenBulk();
        progress.Open(false);
        progress.UpdateSizeLabel(0.7f, 65, 248);
        Step();

        Assert.Equal(alone, (progress.currentDialog.canvas.Node.WorldCorners()[0], progress.currentDialog.countText.Text));
        Assert.Equal("65/248", progress.currentDialog.countText.Text);
        // The fill follows the share passed in, not the counts in the label: 65 of 248 would be
        // about 0.26.
        Assert.Equal(0.7f, progress.currentDialog.loadGauge.FillAmount);
    }

    /// <summary>
    /// Long enough for a dialog to finish opening or closing. If those animations grow longer this
    /// must grow too, or tests will act on a dialog that is still moving.
    /// </summary>
    private static void Settle() => StepSeconds(0.6f);

    /// <summary>Opens a dialog with callbacks that alone hold what they say, and closes it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] OpenAndClose(Action<List<string>, Func<List<string>, Action>> open)
    {
        // The list is a local of a method that is not inlined, so after the return no frame of the
        // test keeps it alive and the weak reference tells whether the UI does.
        var said = new List<string> { "caller" };
        // The callback captures the list itself, while the log receives just its strings, so the
        // log cannot keep the list alive.
        open(said, words => () => log.AddRange(words));
        Settle();
        Click("閉じる");
        Settle();
        return [new(said)];
    }

    /// <summary>
    /// Runs one step to have the key handled but does not wait for a close to finish; callers that
    /// need that call Settle afterwards.
    /// </summary>
    private static void PressBack()
    {
        Input.FeedBack();
        Step();
    }

    private static void Click(string caption) => Showing(caption).GetInParents<Button>()!.Click();

    private Action Note(string what) => () => log.Add(what);

    private ButtonExtension NewButton(string name)
    {
        var button = Ui.PillButton(name, name).Instantiate(ui.UICanvasRoot).Require<ButtonExtension>();
        button.SetClickAction(Note(name));
        return button;
    }

    /// <summary>A list of cards by name, each row clicking the card that it shows.</summary>
    private sealed class Cards(List<string> log) : ScrollView<ButtonExtension>
    {
        public string[] Names { get; set; } = ["A", "B", "C"];

        protected override void UpdateItem(int index, ButtonExtension item)
        {
            // The name is read when the row is bound, not when it is clicked, so a change of Names
            // shows in a row's click after the row has been updated again.
            var name = Names[index];
            item.SetClickAction(() => log.Add($"click card {name}"));
        }
    }

    /// <summary>
    /// A dialog with an empty window and no answers to give, so that opening, closing and the back
    /// key stack can be tested alone.
    /// </summary>
    private sealed class BareDialog : UIDialogBase
    {
        public static BareDialog Create(UIManager ui) => Templates.Of<BareDialog>().Instantiate(ui.SystemCanvasRoot);

        [Template]
        private static Node Layout(BareDialog dialog) => dialog.Frame("BareDialog", Ui.Panel("Window"));
    }
}
