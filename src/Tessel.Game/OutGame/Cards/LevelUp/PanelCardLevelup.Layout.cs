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
                Ui.Group("Frame").Between(0.5f, 1, 0.5f, 1).Size(UICardList.PanelWidth, 0).Children(
                    Ui.RoundButton("CardLevelupHelp", Icons.Question, size: 56).Anchor(Anchor.TopRight, -14, -70)
                        .Into(out state.m_helpButton))));
    }
}
