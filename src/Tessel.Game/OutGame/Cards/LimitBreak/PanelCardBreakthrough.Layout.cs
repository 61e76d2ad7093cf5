/*
 * Builds the screen's full-size node tree with its help button, and loads the material-select
 * template that the panel instantiates on the first card tap.
 */
namespace Tessel.OutGame;

partial class PanelCardBreakthrough
{
    [Template]
    private static Node Layout(PanelCardBreakthrough state)
    {
        state.m_materialSelectUITemplate = Resources.Require<Node>(UICardBreakthroughMaterialSelect.TemplatePath);
        return Ui.Group("Breakthrough").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform)
                .Children(UICardList.HelpButton("BreakthroughHelp", out state.helpButton)));
    }
}
