/*
 * Builds the node tree of the toast and hands its two labels to the fields that Show fills in.
 */
namespace Tessel.Platform;

partial class NoticeToast
{
    /// <summary>
    /// Show takes the panel's starting Y as the place to slide back to, so moving the anchor moves
    /// that too.
    /// </summary>
    [Template]
    private static Node Layout(NoticeToast toast) =>
        Ui.Panel("Toast").Size(900, 104).Anchor(Anchor.Top, 0, 140).OnSystem(SystemOrder.Toast).Children(
                Ui.Image("Disc", Skin.RoundPink).Size(76).Anchor(Anchor.Left, 14)
                    .Children(Ui.Icon("Icon", Icons.Bell, Palette.White, 42)),
                Ui.Label("Title", TextStyle.Emphasis).FontSize(21).Align(Anchor.Left).Fill(102, 8, 24, 66)
                    .Into(out toast.title),
                Ui.Label("Body", TextStyle.Body).FontSize(20).Align(Anchor.Left).ShrinkToFit().Fill(102, 38, 24, 8)
                    .Into(out toast.body))
            .NoHits();
}
