/*
 * Builds one cell: the selection frame, the icon's root, the grey cover and the number badge, all
 * inside one button. The decorations take no hits, so that taps reach the button.
 */
namespace Tessel.OutGame;

partial class CardScrollListItem
{
    /// <summary>
    /// Sizes are for the default icon of 154, which makes the frame 174. Init repeats the extra 20
    /// for other sizes, so change both together.
    /// </summary>
    [Template]
    private static Node Layout(CardScrollListItem cell) =>
        Ui.Group("CardScrollListItem").Size(DefaultIconSize).Children(
                Ui.Image("Selected", Skin.RoundedRim).Size(DefaultIconSize + 20).Tint(Palette.Emphasis).NoHits()
                    .With<Image>(frame => frame.Enabled = false).Into(out cell.activeImage),
                Ui.Group("IconRoot").Fill().Into(out cell.cardIconRoot),
                Ui.Image("Fade", Skin.Rounded).Fill().Tint(Palette.Dim).NoHits()
                    .With<Image>(cover => cover.Enabled = false).Into(out cell.fadeImage),
                Ui.Image("Number", Skin.Circle).Size(52).Anchor(Anchor.TopRight, 8, 8).Tint(Palette.Emphasis).NoHits()
                    .Hidden().Into(out cell.numberObect)
                    .Children(Ui.RichText("Text", TextStyle.Value).FontSize(26).OneLine().Fill()
                        .Into(out cell.numberText)))
            .AsButton().Into(out cell.button);
}
