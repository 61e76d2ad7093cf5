/*
 * Builds the turn label, a tag with the number between two captions, and gives the component the
 * colours and tag sprites of the three elements, which SetupElement later applies.
 */
namespace Tessel.LessonPlay;

partial class LessonTurnObj
{
    [Template]
    private static Node Layout(LessonTurnObj turn)
    {
        (turn.passion_turn_color, turn.cool_turn_color, turn.elegant_turn_color) =
            (LessonPalette.Passion, LessonPalette.Cool, LessonPalette.Elegant);
        (turn.passion_label_color, turn.cool_label_color, turn.elegant_label_color) =
            (Palette.Ink, Palette.Ink, Palette.Ink);
        (turn.passion_bg, turn.cool_bg, turn.elegant_bg) = (Skin.TagPink, Skin.TagSky, Skin.TagGold);
        // The pink tag and the empty number are only a start; UpdateText replaces both as soon as
        // there is a stage.
        return Ui.Image("TurnObj", Skin.TagPink).Size(220, 64).NoHits().Into(out turn.m_bg).Children(
            Ui.Label("Rest", TextStyle.Tag, "残り").FontSize(18).Anchor(Anchor.Left, 18, 0).Pivot(Anchor.Left)
                .Into(out turn.m_restLabel),
            Ui.Label("Turn", TextStyle.Banner, "").FontSize(40).Into(out turn.m_turnLabel),
            Ui.Label("Count", TextStyle.Tag, "ターン").FontSize(18).Anchor(Anchor.Right, -18, 0)
                .Pivot(Anchor.Right).Into(out turn.m_countLabel));
    }
}
