/*
 * Builds the skill balloon's node tree and hands its widgets to the component's fields. Type,
 * title and rule are docked to the top at fixed offsets and the info text fills the space below,
 * so changing one height means moving what follows it.
 */
namespace Tessel.UI;

partial class UISkillBallon
{
    [Template("Prefab/Common/UISkillBallon")]
    private static Node Layout(UISkillBallon balloon) =>
        Ui.Image("UISkillBallon", Skin.Balloon).Size(440, 150).Children(
            Ui.Image("Horn", Skin.HornDown).Anchor(Anchor.Bottom, 0, -19)
                .Into(out balloon.m_hornTransform),
            Ui.RichText("Type", TextStyle.Strong).FontSize(16).Align(Anchor.Left).Dock(Anchor.Top, 24, 12, 24)
                .Into(out balloon.m_label),
            Ui.Label("Title", TextStyle.Strong).Align(Anchor.Left).OneLine().Dock(Anchor.Top, 34, 34, 24)
                .Into(out balloon.m_skillTitle),
            Ui.Rule().Dock(Anchor.Top, 2, 72, 24),
            Ui.Label("Info", TextStyle.Body).FontSize(20).Align(Anchor.Left).ShrinkToFit().Fill(24, 78, 24, 10)
                .Into(out balloon.m_skillInfo))
            .NoHits();
}
