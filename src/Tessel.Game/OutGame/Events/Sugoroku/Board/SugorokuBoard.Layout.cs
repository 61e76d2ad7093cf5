/*
 * Builds the board's node tree: a field of 2400 by 1400 that scrolls inside a clipped viewport,
 * and a Hud beside the viewport that stays put. Lines, nodes and rivals are not placed here. Their
 * templates are prepared and their roots stored for the rest of the class; NewRival, for one,
 * makes its copies under the Charas group, next to the player's character.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuBoard
{
    /// <summary>
    /// RestRivals and TradeItem take nearly the same place, x 170 to 470 and 150 to 410 at one
    /// height, so they would overlap if shown together; TradeItem starts hidden.
    /// </summary>
    public static Node Layout(out SugorokuBoard board)
    {
        var built = board = new SugorokuBoard
        {
            lineResource = Ui.Image("Line", Skin.CapsuleThin).Size(100, 16).Tint(Palette.Paper.WithAlpha(0.75f))
                .NoHits(),
            nodeResource = Templates.Of<SugorokuNode>(),
            rivalCharaResource = Templates.Of<SugorokuRivalChara>(),
        };
        // The order of the groups matters: Gray lies over the lines but under nodes and
        // characters, so when the walk shows it at a fork, the nodes to choose from are not
        // dimmed. Its fill of -400 reaches 400 past each edge, 3200 by 2200 in all.
        var content = Ui.Group("Board").Size(2400, 1400).Anchor(Anchor.Center).Children(
            Ui.Group("Lines").Fill().Into(out built.lineRoot),
            Ui.Image("Gray", Skin.White).Fill(-400).Tint(Palette.Midnight.WithAlpha(0.45f)).NoHits().Hidden()
                .Into(out built.grayBg),
            Ui.Group("Nodes").Fill().Into(out built.nodeRoot),
            Ui.Group("Charas").Fill().Into(out built.charaRoot).Children(
                Ui.Widget<SugorokuChara>("PlayerChara").Into(out built.playerChara)));
        var viewport = Ui.HitArea("Viewport").Fill().Clip().Children(content);
        return Ui.Group("SugorokuBoard").Fill().With(built).Children(
            viewport.With(new ScrollArea
            {
                Content = content,
                Viewport = viewport,
                Horizontal = true,
                Vertical = true,
                Movement = ScrollMovement.Clamped,
                WheelStep = 0,
            }).Into(out built.scrollRect),
            Ui.Group("Hud").Fill().OnBoard(SugorokuOrder.Hud).Children(
                Ui.Row("RestRivals", spacing: 10).Size(300, 60)
                    .Anchor(Anchor.TopLeft, 170, -(HeaderManager.Height + 44)).Children(
                        Ui.Image("Plate", Skin.TagNight).Floating().Fill(),
                        Ui.Label("Caption", TextStyle.Tag, "のこりライバル"),
                        Ui.RichText("Count", TextStyle.Value).FontSize(30).Into(out built.restRivalCountText)).NoHits(),
                Ui.Row("TradeItem", spacing: 8).Size(260, 60).Anchor(Anchor.TopLeft, 150, -(HeaderManager.Height + 44))
                    .Hidden().Into(out built.tradeItemRoot).Children(
                        Ui.Image("Plate", Skin.TagNight).Floating().Fill(),
                        Ui.Widget<UISugorokuItemIcon>("Icon").Into(out built.tradeItemIcon),
                        Ui.Label("Caption", TextStyle.Tag, "所持数"),
                        Ui.RichText("Count", TextStyle.Value).FontSize(28).Into(out built.tradeItemCountText)).NoHits(),
                Ui.Widget<SugorokuComplete>("Complete").Into(out built.sugorokuComplete)));
    }
}
