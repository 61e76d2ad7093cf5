namespace Tessel.OutGame.Sugoroku;

partial class UIBingoBoardItem
{
    public const float CellSize = 96;

    [Template("Prefab/Sugoroku/UIBingoBoardItem")]
    private static Node Layout(UIBingoBoardItem cell) =>
        Ui.Image("UIBingoBoardItem", Skin.RoundedSmall).Size(CellSize).Tint(Palette.Paper).Children(
                Ui.Picture("Face").Fill(6).NoHits().Into(out cell.faceIconImage),
                Ui.Image("Stamp", Skin.Ring).Fill(4).Tint(Palette.Emphasis).NoHits().Hidden()
                    .Into(out cell.recievedImage).Children(
                        Ui.Label("Text", TextStyle.Caption, "GET").FontSize(22).Anchor(Anchor.Bottom, 0, 6)))
            .AsButton().Into(out cell.itemButton);
}
