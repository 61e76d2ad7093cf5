namespace Tessel.Runtime.UI;

/// <summary>What a press fell on, which settles what its tap can be given to.</summary>
internal enum PressedOn
{
    /// <summary>A widget, or a graphic that takes no taps: the tap is for what takes clicks there.</summary>
    Widget,

    /// <summary>A cover for a wait: the tap is for what takes clicks beneath it, once the cover has gone.</summary>
    WaitCover,

    /// <summary>
    /// A cover that stays, such as the dim beside an open dialog: the tap is the dialog's, and goes nowhere.
    /// </summary>
    Dialog,

    /// <summary>
    /// The place of the tap that has just closed a dialog: the same hand's gesture, which nothing takes.
    /// </summary>
    SameGesture,
}

/// <summary>Where a tap goes, as its press and what has happened since decide.</summary>
internal enum TapGoes
{
    /// <summary>Nowhere: it was no tap, or it belongs to what takes none.</summary>
    Nowhere,

    /// <summary>Nowhere, though it was a tap on a cover for a wait: a mark shows where it came.</summary>
    Refused,

    /// <summary>To what it was pressed on, which has heard its press and release and now hears its click.</summary>
    Click,

    /// <summary>To what it was aimed at beneath a cover, which hears all of it now: press, release and click.</summary>
    Whole,

    /// <summary>It waits for the cover where it was let go to go.</summary>
    Held,
}

/// <summary>
/// One press, from the frame it goes down until its tap has gone where it belongs: what the press fell on, when and
/// where, what it was aimed at, and what has happened to that since. Let go on a cover for a wait, it is held for what
/// it was aimed at until the cover goes, for at most <see cref="PointerEvents.HeldTapLimit"/> from its press.
/// </summary>
internal sealed class PendingTap
{
    private PendingTap(PressedOn on, Vector2 point, double at) => (On, Point, At) = (on, point, at);

    public PressedOn On { get; }

    /// <summary>Where the press went down, in screen points.</summary>
    public Vector2 Point { get; }

    /// <summary>When the press went down, in real seconds.</summary>
    public double At { get; }

    /// <summary>What heard the press go down, and hears it end.</summary>
    public Node? Press { get; set; }

    /// <summary>What takes the click of a press on a widget; none once a drag has taken the press from it.</summary>
    public Node? Click { get; set; }

    public Node? Drag { get; init; }

    /// <summary>What a press on a cover for a wait was aimed at: what takes clicks beneath the covers there.</summary>
    public Node? Aim { get; init; }

    /// <summary>
    /// Whether what takes its click heard the pointer go out before the release, as a cover came over it.
    /// </summary>
    public bool Cut { get; set; }

    /// <summary>Whether what it was aimed at has since been bound to another record, as a pooled row is.</summary>
    public bool Rebound { get; set; }

    /// <summary>When and where the tap was let go, once it has been.</summary>
    public (double At, Vector2 Point)? LetGo { get; private set; }

    /// <summary>
    /// What the tap is for: what it was pressed on, or, pressed on a cover, what it was aimed at beneath.
    /// </summary>
    public Node? Target => On == PressedOn.WaitCover ? Aim : Click;

    /// <summary>Where the press fell on what takes its click, in that node's own space.</summary>
    private Vector2? OnClick { get; init; }

    /// <summary>
    /// A press that goes down now where the pointer hit, or one that repeats the tap that has just closed a dialog.
    /// </summary>
    public static PendingTap Of(Graphic? hit, Vector2 point, double at, bool sameGesture)
    {
        if (sameGesture)
        {
            return new PendingTap(PressedOn.SameGesture, point, at);
        }

        if (hit is not null && IsCover(hit))
        {
            return Waits(hit)
                ? new PendingTap(PressedOn.WaitCover, point, at) { Aim = AimedBeneathCovers(point) }
                : new PendingTap(PressedOn.Dialog, point, at);
        }

        var under = hit?.Node;
        var click = PointerEvents.Receiver<IClickHandler>(under);
        return new PendingTap(PressedOn.Widget, point, at)
        {
            Press = PointerEvents.Receiver<IPressHandler>(under),
            Click = click,
            Drag = PointerEvents.Receiver<IDragHandler>(under),
            OnClick = click is not null && Canvas.ScreenToLocal(point, click, out var local) ? local : null,
        };
    }

    /// <summary>
    /// Where the tap goes as it is let go, over the graphic hit at that point. A press on a widget clicks it if it is
    /// let go on it, or would be had that not moved; one on what a cover for a wait came over since is held for it. A
    /// press on such a cover is for what it was aimed at beneath, now if that is uncovered at the release, else once
    /// the cover has gone. A press on a cover that stays is the dialog's, whatever has gone by now. What heard the
    /// pointer go out or was covered cannot tell a long press, so the tap goes nowhere once the press has lasted that.
    /// </summary>
    public TapGoes AtRelease(Graphic? hit, Vector2 point, double now, bool dragging)
    {
        LetGo = (now, point);
        if (!PointerEvents.Enabled)
        {
            return TapGoes.Nowhere;
        }

        var still = !dragging && Vector2.Distance(point, Point) < PointerEvents.DragThreshold;
        var under = PointerEvents.Receiver<IClickHandler>(hit?.Node);
        switch (On)
        {
            case PressedOn.Widget when Click is not null:
                if (under == Click || (!dragging && IsStillOn(Click, point)))
                {
                    return Rebound || (Cut && IsLong(Click)) ? TapGoes.Nowhere : TapGoes.Click;
                }

                return still && Click.ActiveInTree && !Rebound && !IsLong(Click) && CanWait(hit, point, Click)
                    ? TapGoes.Held
                    : TapGoes.Nowhere;
            case PressedOn.WaitCover when still:
                if (Aim is null || Rebound || IsLong(Aim))
                {
                    return TapGoes.Refused;
                }

                return under == Aim ? TapGoes.Whole : CanWait(hit, point, Aim) ? TapGoes.Held : TapGoes.Refused;
            default:
                return TapGoes.Nowhere;
        }
    }

    /// <summary>
    /// Where a held tap goes in a frame: to what it was aimed at once no cover stands where it was let go and that is
    /// what takes clicks there. Another press, that thing going, moving away or being bound to another record, a cover
    /// that stays coming over it, or the limit passing since the press drops it.
    /// </summary>
    /// <param name="hit">The graphic hit where it was let go, if that was looked at.</param>
    public TapGoes WhileHeld(double now, bool pressedAgain, out Graphic? hit)
    {
        var (_, point) = LetGo!.Value;
        hit = null;
        if (pressedAgain || !PointerEvents.Enabled || now > At + PointerEvents.HeldTapLimit || Rebound
            || Target is not { ActiveInTree: true } target)
        {
            return TapGoes.Refused;
        }

        hit = HitTest.At(point);
        if (hit is not null && IsCover(hit))
        {
            return Waits(hit) ? TapGoes.Held : TapGoes.Refused;
        }

        return PointerEvents.Receiver<IClickHandler>(hit?.Node) != target ? TapGoes.Refused
            : On == PressedOn.WaitCover ? TapGoes.Whole
            : TapGoes.Click;
    }

    /// <summary>
    /// Whether a graphic is a cover: it spreads over the whole screen and takes no pointer itself, as an input
    /// blocker, a fade or the dim behind a dialog does.
    /// </summary>
    public static bool IsCover(Graphic graphic)
    {
        var node = graphic.Node;
        if (PointerEvents.Receiver<IClickHandler>(node) is not null
            || PointerEvents.Receiver<IPressHandler>(node) is not null
            || PointerEvents.Receiver<IDragHandler>(node) is not null)
        {
            return false;
        }

        var spread = Canvas.ScreenRect(node);
        return spread.X <= 1 && spread.Y <= 1 && spread.XMax >= Display.Width - 1 && spread.YMax >= Display.Height - 1;
    }

    /// <summary>Whether a cover stands only while the screen cannot take taps yet.</summary>
    private static bool Waits(Graphic cover) => cover.Node.GetEnabled<WaitCover>() is not null;

    /// <summary>What takes clicks at a point beneath the covers there, if it is the first thing under them.</summary>
    private static Node? AimedBeneathCovers(Vector2 point) =>
        PointerEvents.Receiver<IClickHandler>(HitTest.Beneath(point, IsCover)?.Node);

    /// <summary>
    /// Whether the tap can wait where it is let go: on a cover for a wait, over what it is for, within the limit.
    /// </summary>
    private bool CanWait(Graphic? hit, Vector2 point, Node target) =>
        hit is not null && IsCover(hit) && Waits(hit) && LetGo!.Value.At <= At + PointerEvents.HeldTapLimit
        && AimedBeneathCovers(point) == target;

    /// <summary>Whether the press has lasted as long as a long press of what takes its click.</summary>
    private bool IsLong(Node target)
    {
        var lasted = LetGo!.Value.At - At;
        foreach (var component in target.Components)
        {
            if (component.IsActiveAndEnabled && component is IClickHandler handler && lasted >= handler.LongPressTime)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a release that is no longer over what was pressed would be, had that not moved: a screen that slides
    /// in, a list that glides or a window that grows can carry a button away from under a pointer that stood still.
    /// Something that has come over it in the meantime still takes the release.
    /// </summary>
    private bool IsStillOn(Node click, Vector2 point)
    {
        if (!click.ActiveInTree || OnClick is not { } pressed)
        {
            return false;
        }

        var now = Canvas.LocalToScreen(pressed, click) + point - Point;
        return PointerEvents.Receiver<IClickHandler>(HitTest.At(now)?.Node) == click;
    }
}
