namespace Tessel.Runtime.UI;

/// <summary>
/// Makes its node's graphic the top of a backdrop, such as the dim behind a dialog. While nothing that the screen shows
/// up to and including that graphic changes from one frame to the next, the screen takes a kept picture of it in place
/// of drawing it all again, which spares the renderer every pixel of the screen beneath the dialog.
/// </summary>
public sealed class Backdrop : CanvasPart
{
    // Every graphic drawn takes the next number, so that those drawn before a backdrop's end can be told.
    private static int drawn;
    private static (int Frame, int Drawn) end;

    /// <summary>
    /// Whether a backdrop stands on a canvas that is drawn. What lies beneath it and would only move under the dim,
    /// such as a drifting background, may hold still meanwhile, so that the kept picture serves.
    /// </summary>
    public static bool Stands
    {
        get
        {
            CanvasTree.Refresh();
            return CanvasTree.HasBackdrop;
        }
    }

    /// <summary>
    /// Whether a backdrop stands over the node: its first graphic was drawn beneath one in the last frame drawn. What
    /// plays only there, such as a twinkle on a card in a list, may hold still meanwhile.
    /// </summary>
    public static bool Covers(Node node) =>
        Stands && node.GetInChildren<Graphic>() is { DrawnAt: var at }
        && at.Frame == end.Frame && at.Drawn <= end.Drawn;

    internal static (int Frame, int Drawn) Stamp() => (Clock.Frame, ++drawn);

    internal static void EndHere() => end = (Clock.Frame, drawn);
}
