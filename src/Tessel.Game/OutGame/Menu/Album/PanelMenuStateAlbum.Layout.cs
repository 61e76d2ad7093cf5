namespace Tessel.OutGame;

partial class PanelMenuStateAlbum
{
    private const float ListWidth = StoryAlbumScrollItem.Width * 3 + 24 * 2 + 44;

    [Template]
    private static Node Layout(PanelMenuStateAlbum state)
    {
        var view = new StoryAlbumScrollView();
        state.storyAlbumScrollView = view;
        return Ui.Group("MenuAlbum").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Between(0.5f, 0, 0.5f, 1).Width(ListWidth).Into(out state.leftRectTransform).Children(
                Ui.Panel("Photos").Fill(0, 24, 0, 24).Children(
                    view.Rows("Rows", StoryAlbumScrollItem.Layout(), columns: 3, gap: 24, margin: 16).Fill(6),
                    view.Empty())),
            Ui.Group("Zoom").Fill(-400, 0, -400, 0).Hidden().Children(
                    Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Dim),
                    Ui.Image("ZoomPicture", Skin.White).Fill(420, 16, 420, 16).KeepAspect().NoHits().Into(out state.zoomImage))
                .AsButton(ButtonTapSound.Cancel).Into(out state.zoomImageCloseButton));
    }
}
