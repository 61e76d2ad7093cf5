namespace Tessel.OutGame;

partial class PanelCardBreakthrough
{
    [Template]
    private static Node Layout(PanelCardBreakthrough state)
    {
        state.m_materialSelectUITemplate = Resources.Require<Node>(UICardBreakthroughMaterialSelect.TemplatePath);
        return Ui.Group("Breakthrough").Fill().Children(
            Ui.Group("Right").Fill(0, HeaderManager.Height, 24, FooterManager.Height).Into(out state.rightRectTransform)
                .Children(PanelCardStateAbilityRelease.HelpButton("BreakthroughHelp").Into(out state.helpButton)));
    }
}
