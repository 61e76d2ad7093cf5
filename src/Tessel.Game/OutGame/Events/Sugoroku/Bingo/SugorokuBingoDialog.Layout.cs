namespace Tessel.OutGame.Sugoroku;

partial class SugorokuBingoDialog
{
    [Template("Prefab/Sugoroku/SugorokuBingoDialog")]
    private static Node Layout(SugorokuBingoDialog dialog)
    {
        // The header picture carries the card's title, pink while the card lasts and grey once it has ended. The
        // texts are outlined, to read on the window of either theme.
        dialog.windowSprites = [Skin.Panel, Skin.PanelNight];
        var window = Ui.Panel("Window").Size(1000, 620).Children(
            Ui.Picture("Header").Size(450, 60).Anchor(Anchor.Top, 0, -14).NoHits().Into(out dialog.headerImage),
            Ui.CloseMark().Anchor(Anchor.TopRight, -6, -2).Into(out dialog.closeButton),
            Ui.RichText("Date", TextStyle.OnPicture).Size(420, 30).Anchor(Anchor.TopRight, -40, -84)
                .Into(out dialog.headerText),
            UIBingoPageScrollView.Layout("Pages", out dialog.bingoPageScrollView).Anchor(Anchor.Bottom, 0, 16));
        dialog.windowImage = window.Find("Sheet")!.Require<Image>();
        return dialog.Frame("SugorokuBingoDialog", window, closesOnBackgroundTap: false)
            .OnSystem(SystemOrder.CustomDialogDim - 2).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
