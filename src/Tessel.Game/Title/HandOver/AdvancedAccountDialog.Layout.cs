partial class AdvancedAccountDialog
{
    /// <summary>
    /// Shared by the Route wells and the Support row, so that the three blocks keep the same width.
    /// </summary>
    private const float RouteWidth = 900;

    [Template(AssetPath)]
    private static Node Layout(AdvancedAccountDialog dialog)
    {
        // The order must follow the STATE enum, because UpdateCurrentPanelActive takes its panel
        // by m_Panels[(int)state]: PLATFORM is 0 and finds Routes, INFO is 3 and finds InfoInput.
        // A panel put in elsewhere than its enum value would show the wrong one.
        dialog.m_Panels =
        [
            Routes(dialog),
            Ui.Widget<AdvancedCodeInputDialog>("CodeInput"),
            Ui.Label("Finish", TextStyle.Body, "引き継ぎが完了しました"),
            Ui.Widget<AdvancedInfoInputDialog>("InfoInput"),
        ];
        return Ui.Group("AdvancedAccountDialog").Children(Ui.Group("Panels").Hidden().Children(dialog.m_Panels));
    }

    /// <summary>
    /// The two marks on the service button take the same spot, since Mark fixes the anchor;
    /// OpenImpl makes one of them active and the other not. In the Support row the right offsets
    /// differ by 160, which is the 150 of Help and a gap of 10.
    /// </summary>
    private static Node Routes(AdvancedAccountDialog dialog) => Ui.Column("Routes", spacing: 14).Children(
        Route(
            Ui.Label("Heading", TextStyle.Strong).Into(out dialog.m_HeaderText1),
            Ui.Image("ByService", Skin.ButtonSky).Size(600, 72)
                .Children(
                    Mark("OtherService", Icons.Share).Into(out dialog.m_AppleIcon),
                    Mark("Service", Icons.Person).Into(out dialog.m_GoogleIcon),
                    Ui.RichText("Text", TextStyle.Button).OneLine().Fill(76, 0, 40, 4)
                        .Into(out dialog.m_NativeAccountButtonText))
                .AsButton().Into(out dialog.m_TopPlatformButton)),
        Route(
            Ui.Label("Heading", TextStyle.Strong).Into(out dialog.m_HeaderText2),
            Ui.PillButton("ByCode", "コードとパスワードによる引き継ぎ").Width(600).Children(Mark("Lock", Icons.Lock))
                .Into(out dialog.m_TopPasswordButton)),
        Ui.Group("Support").Size(RouteWidth, 60).Children(
            Ui.Label("Note", TextStyle.Note, "どちらも使えないときは").Anchor(Anchor.Left, 150),
            Ui.PillButton("ByMail", "お問い合わせ", ButtonLook.Night, 56).Width(210).Anchor(Anchor.Right, -310)
                .Into(out dialog.m_TopSendMailButton),
            Ui.PillButton("Help", "ヘルプ", ButtonLook.Night, 56).Width(150).Anchor(Anchor.Right, -150)
                .Into(out dialog.m_HelpButton)));

    private static Node Route(Node heading, Node button) => Ui.Well("Route").Size(RouteWidth, 150).Children(
        heading.Anchor(Anchor.Top, 0, -16),
        button.Anchor(Anchor.Bottom, 0, 16));

    private static Node Mark(string name, Sprite icon) =>
        Ui.Icon(name, icon, Palette.White, 36).Anchor(Anchor.Left, 34, 2);
}
