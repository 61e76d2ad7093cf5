namespace Tessel.OutGame;

partial class UIStaminaRecoverScrollView
{
    /// <summary>The rows in a well, with the notice for an item tab that has none.</summary>
    public static Node Layout(out UIStaminaRecoverScrollView view)
    {
        var list = view = new UIStaminaRecoverScrollView();
        return Ui.Well("Rows").Children(
            list.Rows("RecoverRows", UIStaminaRecoverScrollItem.Layout(), gap: 8, margin: 12).Fill(6),
            Ui.Label("NoItems", TextStyle.Note, "使用できる回復アイテムがありません\nのくたダイヤで回復できます")
                .Align(Anchor.Center).Fill(20).NoHits().Hidden().Into(out list.noListText),
            Ui.Label("Full", TextStyle.Note, "最大値まで回復しています")
                .Align(Anchor.Center).Fill(20).NoHits().Hidden().Into(out list.noGoldText));
    }
}
