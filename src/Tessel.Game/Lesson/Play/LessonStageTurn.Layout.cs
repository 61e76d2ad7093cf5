/*
 * Builds the turn badge and the row of three element icons, and fills the component's fields with
 * them. The count and its caption are children of the badge, so scaling the badge carries them
 * along. The icons all start as Passion and get their real sprites in PlaySheepIn.
 */
using Tessel.OutGame;

namespace Tessel.LessonPlay;

partial class LessonStageTurn
{
    /// <summary>The count's lettering on each element's badge, outlined in a deep shade of the badge.</summary>
    private static readonly FontMaterial[] TurnMaterials =
    [
        FontMaterial.Outlined(Color.Rgb(0xa8134a), 5).Register("LessonTurnPassion"),
        FontMaterial.Outlined(Color.Rgb(0x13689a), 5).Register("LessonTurnCool"),
        FontMaterial.Outlined(Color.Rgb(0x9a5a00), 5).Register("LessonTurnElegant"),
    ];

    [Template]
    private static Node Layout(LessonStageTurn turn)
    {
        // The order of this array is a rule: the component picks an entry by the element's number
        // less one, so number 2 takes the second.
        turn.m_turnTextElementMaterials = TurnMaterials;
        // The places and scales of the second and third icons are what Init records as their
        // resting state. Full scale equals the current icon's size, which is why the second grows
        // to 1 as it moves up.
        return Ui.Group("StageTurn").Size(300, 108).Children(
            Ui.Image("Plate", Skin.Capsule).Tint(Palette.Night with { A = 0.82f }).Size(290, 72)
                .Anchor(Anchor.Left, 10, 0).NoHits(),
            Ui.Image("Sheep", Skin.Circle).Size(106).Anchor(Anchor.Left).Into(out turn.m_sheep).NoHits().Children(
                Ui.Image("Rim", Skin.Ring).Fill().Tint(Palette.White).NoHits(),
                Ui.RichText("Turn", TextStyle.Banner).FontSize(50).At(0, 8).Into(out turn.m_turnText),
                Ui.Label("Caption", TextStyle.Caption, "残りターン").FontSize(15).At(0, -30)),
            Ui.Image("Current", ElementInfo.GetIcon(ElementType.Passion)).Size(56).Anchor(Anchor.Left, 122, 0)
                .Into(out turn.m_currentTurnElementImage).NoHits(),
            Ui.Image("Second", ElementInfo.GetIcon(ElementType.Passion)).Size(56).Scale(0.72f)
                .Anchor(Anchor.Left, 186, 0).Into(out turn.m_secondTurnElement).NoHits(),
            Ui.Image("Third", ElementInfo.GetIcon(ElementType.Passion)).Size(56).Scale(0.56f)
                .Anchor(Anchor.Left, 236, 0).Into(out turn.m_thirdTurnElement).NoHits());
    }
}
