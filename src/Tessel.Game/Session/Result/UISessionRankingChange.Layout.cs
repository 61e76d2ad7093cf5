/*
 * Builds the body of the ranking dialog, with the old rank on the left, the new one on the right
 * and the rise beneath, and stores its labels for Open to fill.
 */
namespace Tessel.SessionPlay;

partial class UISessionRankingChange
{
    public static Node Layout(out UISessionRankingChange dialog)
    {
        var part = new UISessionRankingChange();
        dialog = part;
        // The outer group has no size and stays active; only Body is hidden, and Open turns it on
        // when it hands it to the dialog.
        return Ui.Group("RankingChange").Size(0).With(part).Children(
            Ui.Group("Body").Size(700, 200).Hidden().Into(out part.rect).Children(
                Ui.Label("Before", TextStyle.Heading with { Size = 40 }).Anchor(Anchor.Left, 40, 20).Size(260, 60)
                    .OneLine().Into(out part.beforeRankText),
                Ui.Label("Arrow", TextStyle.Heading with { Size = 40 }, "→").Anchor(Anchor.Center, 0, 20).Size(80, 60),
                Ui.Label("After", TextStyle.Emphasis with { Size = 48 }).Anchor(Anchor.Right, -40, 20).Size(260, 60)
                    .OneLine().Into(out part.afterRankText),
                Ui.Label("Up", TextStyle.Emphasis with { Size = 30 }).Anchor(Anchor.Bottom, 0, 20).Size(500, 44)
                    .Into(out part.upRankText)));
    }
}
