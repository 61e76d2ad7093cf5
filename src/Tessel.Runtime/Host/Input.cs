namespace Tessel.Runtime;

/// <summary>The pointer and keyboard as they stand in this frame. The host feeds events in between frames.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Fraction, bool? Down)> PointerEvents = new();
    private static readonly List<KeyStroke> FedStrokes = [];
    private static readonly List<KeyStroke> FrameStrokes = [];
    private static readonly List<Touch> FrameTouches = [];
    private static Vector2[] fedTouches = [];
    private static Vector2 pointerFraction;
    private static Vector2 fedWheel;
    private static int fedBackPresses;

    /// <summary>In screen points: back-buffer pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Display.WindowToScreen(pointerFraction);

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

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
    public static void FeedPointer(Vector2 fraction, bool? down = null) => PointerEvents.Enqueue((fraction, down));

    public static void FeedWheel(Vector2 notches) => fedWheel += notches;

    /// <summary>Puts these fingers on the screen from the next frame on, in window fractions; none lifts them.</summary>
    public static void FeedTouches(params Vector2[] fractions) => fedTouches = fractions;

    public static void FeedBack() => fedBackPresses++;

    public static void FeedKey(EditKey key, bool shift = false) => FedStrokes.Add(new KeyStroke(key, shift));

    public static void FeedText(string text)
    {
        Composition = "";
        FedStrokes.Add(new KeyStroke(EditKey.Text, Text: text));
    }

    public static void FeedComposition(string text) => Composition = text;

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        PointerWentDown = PointerWentUp = false;

        // One change of the button a frame, so that the quickest click is still seen as down and then up.
        while (!PointerWentDown && !PointerWentUp && PointerEvents.TryDequeue(out var next))
        {
            pointerFraction = next.Fraction;
            if (next.Down is { } down && down != PointerHeld)
            {
                (PointerHeld, PointerWentDown, PointerWentUp) = (down, down, !down);
            }
        }

        PointerDelta = PointerWentDown ? Vector2.Zero : PointerPosition - before;
        (Wheel, fedWheel) = (fedWheel, Vector2.Zero);
        BackPressed = fedBackPresses > 0;
        fedBackPresses = Math.Max(fedBackPresses - 1, 0);
        FrameStrokes.Clear();
        FrameStrokes.AddRange(FedStrokes);
        FedStrokes.Clear();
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
        PointerEvents.Clear();
        FedStrokes.Clear();
        (PointerHeld, pointerFraction, fedWheel, fedBackPresses) = (false, Vector2.Zero, Vector2.Zero, 0);
        (Composition, TextInputArea) = ("", null);
        fedTouches = [];
        BeginFrame();
    }
}
