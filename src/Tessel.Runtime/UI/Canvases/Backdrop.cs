namespace Tessel.Runtime.UI;

/// <summary>
/// Makes its node's graphic the top of a backdrop, such as the dim behind a dialog. While nothing that the screen shows
/// up to and including that graphic changes from one frame to the next, the screen takes a kept picture of it in place
/// of drawing it all again, which spares the renderer every pixel of the screen beneath the dialog.
/// </summary>
public sealed class Backdrop : CanvasPart
{
    /// <summary>
    /// Whether a backdrop stands on a canvas that is drawn. What lies beneath it and would only move under the dim, such
    /// as a drifting background, may hold still meanwhile, so that the kept picture serves.
    /// </summary>
    public static bool Stands
    {
        get
        {
            CanvasTree.Refresh();
            return CanvasTree.HasBackdrop;
        }
    }
}
