/*
 * Builds the album page: a photo list on the left and, above it, a hidden zoom layer that is
 * itself the close button.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateAlbum
{
    /// <summary>
    /// Holds three items and four gaps of 24; the last 12 makes up for the 6 that Fill takes from
    /// either side of the list.
    /// </summary>
    private const float ListWidth = StoryAlbumListItem.Width * 3 + 24 * 4 + 12;

    [Template]
    private static Node Layout(PanelMenuStateAlbum state)
    {
        return Ui.Group("MenuAlbum").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").FullHeight(ListWidth).Into(out state.leftRectTransform).Children(
                Ui.Panel("Photos").Size(ListWidth, StoryAlbumListItem.Height + 60).Children(
                    StoryAlbumScrollView.Layout("Album", out state.storyAlbumScrollView).Fill(6))),
            Ui.Group("Zoom").Fill(-400, 0, -400, 0).Hidden().Children(
                    Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Dim),
                    Ui.Image("ZoomPicture", Skin.White).Fill(420, 16, 420, 16).KeepAspect().NoHits().Into(out state.zoomImage))
                .AsButton(ButtonTapSound.Cancel).Into(out state.zoomImageCloseButton));
    }
}
