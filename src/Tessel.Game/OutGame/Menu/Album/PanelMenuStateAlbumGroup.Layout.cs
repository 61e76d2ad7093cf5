/*
 * Builds the album group screen: a centred grid of two columns with a single button in it, kept in
 * the state's albumGroupResource. The button carries a picture frame above a name.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateAlbumGroup
{
    private const float ButtonWidth = 480;
    /// <summary>
    /// The parts fill this height exactly: 12 above the frame, 196 for it, 34 for the name and 8
    /// below.
    /// </summary>
    private const float ButtonHeight = 250;

    [Template]
    private static Node Layout(PanelMenuStateAlbumGroup state) =>
        Ui.Group("MenuAlbumGroup").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Grid("Groups", ButtonWidth, ButtonHeight, columns: 2, spacing: 32).Anchor(Anchor.Center).Children(
                    Ui.Image("AlbumGroup", Skin.Cell).Size(ButtonWidth, ButtonHeight).Children(
                            Ui.Well("Frame").Size(ButtonWidth - 24, 196).Anchor(Anchor.Top, 0, -12).NoHits()
                                .Children(Ui.Group("Picture").Fill(6).With(new LoadingImage()).KeepAspect()),
                            Ui.Label("Name", TextStyle.Strong).OneLine().ShrinkToFit().Size(ButtonWidth - 24, 34)
                                .Anchor(Anchor.Bottom, 0, 8))
                        .AsButton().Into(out state.albumGroupResource))));
}
