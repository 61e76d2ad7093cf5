namespace Tessel.Runtime;

/// <summary>The pointer and keyboard as they stand in this frame. The host feeds events in between frames.</summary>
public static class Input
{
    /// <summary>
    /// A drag goes on through the frames between two of its moves while these come no further apart than this: a
    /// slow hand, or a pointer that reports less often than frames come, sends a move only every other frame or so.
    /// </summary>
    public const float MoveGap = 0.2f;

    /// <summary>The pointer's moves and presses and the keys, in the order that they came.</summary>
    private static readonly Queue<Fed> FedEvents = new();
    private static readonly List<KeyStroke> FrameStrokes = [];
    private static readonly List<Touch> FrameTouches = [];
    private static Vector2[] fedTouches = [];
    private static Vector2 pointerFraction;
    private static double movedAt = double.NegativeInfinity;
    private static Vector2 fedWheel;

    /// <summary>When each press of the back key still to be taken came.</summary>
    private static readonly Queue<(double At, int During)> FedBackPresses = new();
    private static double backQuietUntil = double.NegativeInfinity;
    private static int backQuietThrough = -1;

    /// <summary>In screen points: back-buffer pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Display.WindowToScreen(pointerFraction);

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>
    /// Whether the pointer is on its way: it moved in this frame, or moved so shortly before that its next move is
    /// still to come (see <see cref="MoveGap"/>).
    /// </summary>
    public static bool PointerMoving => Clock.PreciseRealTime - movedAt <= MoveGap;

    /// <summary>A held button counts as one touch, up to and including the frame of its release.</summary>
    public static int TouchCount => Touches.Count > 0 ? Touches.Count : PointerHeld || PointerWentUp ? 1 : 0;

    /// <summary>
    /// The fingers on a touch screen beyond the one pointer, such as the two of a pinch; empty with a mouse.
    /// </summary>
    public static IReadOnlyList<Touch> Touches => FrameTouches;

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>True for one frame for every press of the back key.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>
    /// When the press or release of the pointer that this frame takes came, in real seconds: a frame takes one, so on a
    /// busy machine those that came close together, as a double click's do, are taken frames apart.
    /// </summary>
    internal static double PointerChangedAt { get; private set; }

    /// <summary>
    /// The frame under way when the press or release that this frame takes came. Events are read once a frame, so on a
    /// busy machine its time tells only that it came within the frame before it was read, not how early in it.
    /// </summary>
    internal static int PointerChangedDuring { get; private set; }

    /// <summary>When the last press of the back key that was taken came, in real seconds.</summary>
    internal static double BackPressedAt { get; private set; }

    public static IReadOnlyList<KeyStroke> Strokes => FrameStrokes;

    /// <summary>The text that the input method is still composing.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>
    /// Set by the focused field to its caret's rectangle in screen points, which turns text input on and places the
    /// input method's candidates; null while no field has the focus.
    /// </summary>
    public static Rect? TextInputArea { get; set; }

    /// <param name="fraction">The position as fractions of the window, from its top left.</param>
    /// <param name="down">The button's new state, or null for a mere move.</param>
    /// <param name="at">When it came, on the clock's real time; by default, as the frame under way began.</param>
    public static void FeedPointer(Vector2 fraction, bool? down = null, double? at = null) =>
        FedEvents.Enqueue(new Fed(fraction, down, At: at ?? Clock.PreciseRealTime, During: Clock.Frame));

    public static void FeedWheel(Vector2 notches) => fedWheel += notches;

    /// <summary>Puts these fingers on the screen from the next frame on, in window fractions; none lifts them.</summary>
    public static void FeedTouches(params Vector2[] fractions) => fedTouches = fractions;

    /// <param name="at">When it came, on the clock's real time; by default, as the frame under way began.</param>
    public static void FeedBack(double? at = null) =>
        FedBackPresses.Enqueue((at ?? Clock.PreciseRealTime, Clock.Frame));

    public static void FeedKey(EditKey key, bool shift = false) =>
        FedEvents.Enqueue(new Fed(Stroke: new KeyStroke(key, shift)));

    public static void FeedText(string text)
    {
        Composition = "";
        FedEvents.Enqueue(new Fed(Stroke: new KeyStroke(EditKey.Text, Text: text)));
    }

    public static void FeedComposition(string text) => Composition = text;

    /// <summary>Drops every press of the back key that comes until a moment, in real seconds.</summary>
    /// <remarks>So are those that came while this frame runs, which are read after it with a later time.</remarks>
    internal static void QuietBack(double until) =>
        (backQuietUntil, backQuietThrough) = (Math.Max(backQuietUntil, until), Clock.Frame);

    /// <summary>Takes every press of the back key that comes from now on.</summary>
    internal static void EndBackQuiet() => (backQuietUntil, backQuietThrough) = (double.NegativeInfinity, -1);

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        PointerWentDown = PointerWentUp = false;

        FrameStrokes.Clear();
        while (FedEvents.TryPeek(out var next) && TakeInThisFrame(next))
        {
            FedEvents.Dequeue();
            if (next.Stroke is { } stroke)
            {
                FrameStrokes.Add(stroke);
                continue;
            }

            if (next.Fraction != pointerFraction)
            {
                (pointerFraction, movedAt) = (next.Fraction, Clock.PreciseRealTime);
            }

            if (next.Down is { } down && down != PointerHeld)
            {
                (PointerHeld, PointerWentDown, PointerWentUp) = (down, down, !down);
                (PointerChangedAt, PointerChangedDuring) = (next.At, next.During);
            }
        }

        PointerDelta = PointerWentDown ? Vector2.Zero : PointerPosition - before;
        (Wheel, fedWheel) = (fedWheel, Vector2.Zero);
        BackPressed = FedBackPresses.TryDequeue(out var back) && back.At > backQuietUntil
            && back.During > backQuietThrough;
        BackPressedAt = BackPressed ? back.At : BackPressedAt;
        var held = FrameTouches.ToArray();
        FrameTouches.Clear();
        for (var i = 0; i < fedTouches.Length; i++)
        {
            var position = Display.WindowToScreen(fedTouches[i]);
            var delta = i < held.Length && held[i].Id == i ? position - held[i].Position : Vector2.Zero;
            FrameTouches.Add(new Touch(i, position, delta));
        }
    }

    internal static void Reset()
    {
        FedEvents.Clear();
        FedBackPresses.Clear();
        (PointerHeld, pointerFraction, fedWheel) = (false, Vector2.Zero, Vector2.Zero);
        movedAt = backQuietUntil = double.NegativeInfinity;
        backQuietThrough = -1;
        (Composition, TextInputArea) = ("", null);
        fedTouches = [];
        BeginFrame();
    }

    /// <summary>
    /// One change of the button a frame, so that the quickest click is still seen as down and then up. A press can
    /// move the focus, so a frame takes no key after it, and none before it either: every key goes to the field
    /// that had the focus when the key was pressed.
    /// </summary>
    private static bool TakeInThisFrame(Fed next) =>
        !PointerWentDown && !PointerWentUp
        && (next.Stroke is not null || next.Down is not { } down || down == PointerHeld || FrameStrokes.Count == 0);

    private readonly record struct Fed(
        Vector2 Fraction = default, bool? Down = null, KeyStroke? Stroke = null, double At = 0, int During = 0);
}
