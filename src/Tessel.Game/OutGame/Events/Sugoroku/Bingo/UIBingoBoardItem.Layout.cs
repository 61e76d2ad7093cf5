/*
 * Builds one cell with its plain face, marked face and stamp stacked in the same place, so that
 * ChangeRecievedView can fade from one look to the other.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIBingoBoardItem
{
    /// <summary>
    /// The side of a cell; the encounter card adds its gap to this to space the board.
    /// </summary>
    public const float CellSize = 96;

    [Template("Prefab/Sugoroku/UIBingoBoardItem")]
    private static Node Layout(UIBingoBoardItem cell) =>
        Ui.Image("UIBingoBoardItem", Skin.RoundedSmall).Size(CellSize).Tint(Palette.Paper).Children(
                Ui.Picture("Face").Fill(6).NoHits().Into(out cell.faceIconImage),
                Ui.Picture("MarkedFace").Fill(6).NoHits().Into(out cell.recievedFaceIconImage),
                Ui.Image("Stamp", Skin.Load("Sugoroku/bingo-stamp")).Fill(4).NoHits().Into(out cell.recievedImage),
                Ui.Image("Hit", Skin.Glow).Size(CellSize * 1.4f).Tint(Palette.Gold.WithAlpha(0.8f)).NoHits().Hidden()
                    .Into(out cell.hitEffect))
            .AsButton().Into(out cell.itemButton);
}
