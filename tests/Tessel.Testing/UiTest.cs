namespace Tessel.Testing;

/// <summary>The base of tests that put widgets on a screen and point at them.</summary>
public abstract class UiTest : RuntimeTest
{
    protected static TextStyle Plain { get; } = new(20, Color.White);

    /// <summary>Puts nodes on a new overlay canvas, and steps a frame so that they are laid out.</summary>
    protected static Canvas Mount(params Node[] nodes)
    {
        var screen = Ui.Canvas("Screen").Children(nodes);
        screen.SetParent(null);
        Step();
        return screen.Require<Canvas>();
    }

    /// <summary>The screen point at an offset from the middle of the screen.</summary>
    protected static Vector2 Point(float x = 0, float y = 0) => ((Vector2)Display.Size / 2) + new Vector2(x, y);

    protected static void Press(Vector2 point) => Feed(point, true);

    protected static void Move(Vector2 point) => Feed(point, null);

    protected static void Release(Vector2 point) => Feed(point, false);

    protected static void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    protected static void Tap(Node node) => Tap(Canvas.ScreenRect(node).Center);

    protected static void Tap(string text) => Tap(Showing(text));

    protected static List<string> ShownTexts() => ScreenSurvey.Texts().ConvertAll(seen => seen.Text);

    /// <summary>Whether any text on the screen contains this one.</summary>
    protected static bool Shows(string text) => ShownTexts().Exists(shown => shown.Contains(text));

    /// <summary>The one node on the screen whose text is exactly this.</summary>
    protected static Node Showing(string text) => ScreenSurvey.Texts().Single(seen => seen.Text == text).Node;

    private static void Feed(Vector2 point, bool? down)
    {
        Input.FeedPointer(Display.ScreenToWindow(point), down);
        Step();
    }
}
