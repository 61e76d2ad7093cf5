/*
 * Builds the two pages of the take-over screen and the tab bar that switches between them. Layout
 * creates the pages first, and ServicePage and CodePage put their texts and buttons into the
 * panel's fields as they go. Captions, click actions and most texts stay empty here, since OnInit
 * fills them in. Both pages hang at the same place, so UpdateCurrentMenu has to leave just one of
 * them active.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateTakeOver
{
    private const float PageWidth = 1000;
    private const float PageHeight = 450;

    [Template]
    private static Node Layout(PanelMenuStateTakeOver takeOver)
    {
        // The order is that of the tabs: index 0 is the service page, index 1 the code page, and
        // UpdateCurrentMenu compares these indexes with the selected one. The array must be filled
        // before the tree below takes it as children.
        takeOver.m_MenuGroup = [takeOver.ServicePage(), takeOver.CodePage()];
        return Ui.Group("MenuTakeOver").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            // The first tab's caption takes two lines.
            Ui.TabBar("TakeOverTabs", 220, 76, ("", null), ("", null)).Anchor(Anchor.Top, 0, -12)
                .Into(out takeOver.m_TabGroup),
            Ui.Group("Left").Fill(0, 100, 0, 0).Into(out takeOver.leftRectTransform).Children(takeOver.m_MenuGroup));
    }

    /// <summary>
    /// Both icons of the service button share one position, so only one may be active at a time;
    /// OnInit settles which. The last text has no height and is given an empty string there.
    /// </summary>
    private Node ServicePage() => Page("ServicePage").Children(
        Ui.Column("Lines", spacing: 18).Anchor(Anchor.Top, 0, -28).Children(
            Ui.RichText("Heading", TextStyle.Heading).Size(PageWidth - 80, 40).Into(out m_TakeOverWarningPlatform1),
            Ui.RichText("Warning1", TextStyle.Body).Size(PageWidth - 80, 60).Into(out m_TakeOverWarning1),
            Ui.Image("ServiceButton", Skin.ButtonSky).Size(620, 72).Children(
                    Ui.Icon("Service", Icons.Person, Palette.White, 36).Anchor(Anchor.Left, 34, 2)
                        .Into(out m_ButtonGoogleIcon),
                    Ui.Icon("OtherService", Icons.Share, Palette.White, 36).Anchor(Anchor.Left, 34, 2).Hidden()
                        .Into(out m_ButtonAppleIcon),
                    Ui.RichText("Text", TextStyle.Button).OneLine().Fill(76, 0, 40, 4)
                        .Into(out m_TakeOverWarningButton))
                .AsButton().Into(out m_NativeAccountButton),
            Ui.RichText("Warning2", TextStyle.Note).Size(PageWidth - 80, 90).Into(out m_TakeOverWarning2),
            Ui.RichText("Platform2", TextStyle.Note).Size(PageWidth - 80, 0).Into(out m_TakeOverWarningPlatform2)));

    /// <summary>
    /// The issue and copy buttons are each stored twice: as a button for the click action, and as a
    /// node whose Active flag shows or hides it.
    /// </summary>
    private Node CodePage() => Page("CodePage").Children(
        Ui.Column("Lines", spacing: 16).Anchor(Anchor.Top, 0, -26).Children(
            Ui.Row("Code", spacing: 16).Children(
                Ui.Well("CodeBox").Size(470, 96).Children(
                    Ui.RichText("Code", TextStyle.Heading).Fill(24, 8).Into(out m_TakeOverInheritance1)),
                Ui.Well("ExpiryBox").Size(470, 96).Children(
                    Ui.RichText("Expiry", TextStyle.Strong).Fill(24, 8).Into(out m_TakeOverInheritance2))),
            Ui.Group("Buttons").Size(PageWidth - 80, 76).Children(
                Ui.Image("TakeOverIssue", Skin.ButtonPink).Size(460, 72).Children(
                        Ui.RichText("Text", TextStyle.Button).OneLine().Fill(22, 0, 22, 4)
                            .Into(out m_TakeOverInheritance3))
                    .AsButton().Into(out m_AdvancedCodeButton).Into(out m_TakeOverIssueButton),
                Ui.PillButton("TakeOverCopy", "コードをコピーする", ButtonLook.Sky).Width(460).Hidden()
                    .Into(out m_CopyCodeButton).Into(out m_CodeCopyButton)),
            Ui.RichText("Inheritance4", TextStyle.Note).Size(PageWidth - 80, 56).Into(out m_TakeOverInheritance4),
            Ui.RichText("Warning3", TextStyle.Note).Size(PageWidth - 80, 80).Into(out m_TakeOverWarning3)),
        Ui.PillButton("TakeOverHelp", "ヘルプ", ButtonLook.Night, 52).Width(150).Anchor(Anchor.BottomRight, -28, 22)
            .Into(out m_HelpButton));

    private static Node Page(string name) => Ui.Panel(name).Size(PageWidth, PageHeight).Anchor(Anchor.Top, 0, -4);
}
