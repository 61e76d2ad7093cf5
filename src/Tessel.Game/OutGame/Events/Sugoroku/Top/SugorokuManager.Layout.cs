/*
 * Builds the manager's tree: the board, the dice field, the badge of remaining steps, the tap area
 * for a throw and the dice dialog. Each part is stored in a field of the manager, which is itself
 * attached to the group. The dice field is only built under this group; DiceController.SetUp later
 * moves it out of the canvas.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuManager
{
    private const int RestCountSprites = 13;

    public static Node Layout(out SugorokuManager manager)
    {
        var built = manager = new SugorokuManager();
        // The range starts at 1, so rest-1 lands at index 0 and rest-13 at index 12, the shift
        // that SetCount relies on.
        built.restMoveCount.SpriteList =
            [.. Enumerable.Range(1, RestCountSprites).Select(number => Skin.Load($"Sugoroku/rest-{number}"))];
        return Ui.Group("SugorokuManager").With(built).Children(
            SugorokuBoard.Layout(out built.board).Fill(),
            DiceController.Layout(out built.diceController),
            Ui.Group("RestMoveCount").Size(130).Anchor(Anchor.Top, 0, -(HeaderManager.Height + 30)).Hidden()
                .OnBoard(SugorokuOrder.Hud)
                .Into(out built.restMoveCount.Root)
                .Children(
                    Ui.Image("Disc", Skin.Circle).Fill().Tint(Palette.Emphasis).NoHits(),
                    Ui.Image("Ring", Skin.Ring).Fill(-6).Tint(Palette.White).NoHits(),
                    Ui.Image("Number").Size(96).NoHits().Into(out built.restMoveCount.RestCountImage),
                    Ui.Label("Caption", TextStyle.Caption, "のこり").Anchor(Anchor.Bottom, 0, -18)),
            Ui.TapArea("ThrowTap").Into(out built.tapReceiver),
            Ui.Widget<UISelectDiceDialog>("SelectDiceDialog").Into(out built.selectDiceDialog));
    }
}
