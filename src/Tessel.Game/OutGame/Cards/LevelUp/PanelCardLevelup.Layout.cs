namespace Tessel.OutGame;

partial class PanelCardLevelup
{
    /// <summary>The list is the dialog layer's; the state adds its help beside the list's sort button.</summary>
    [Template]
    private static Node Layout(PanelCardLevelup state)
    {
        state.m_cardLvUpTemplate = Templates.Of<UICardLevelUp>();
        return Ui.Group("CardLevelupState").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                UICardList.HelpButton("CardLevelupHelp", out state.m_helpButton)));
    }
}
