namespace Tessel;

partial class UICloseDialog
{
    [Template]
    private static Node Layout(UICloseDialog notice) =>
        Ui.Panel("ServiceClosed").Size(820, 316).Anchor(Anchor.Bottom, 0, 52).Children(
            Ui.TitleBar(Ui.Label("Title", TextStyle.Title, "サービス終了のお知らせ")),
            Ui.Label("Text", TextStyle.Body).Fill(32, 76, 32, 104).ShrinkToFit().Into(out notice.m_bodyText),
            Ui.Row("Buttons", spacing: 20).Dock(Anchor.Bottom, 72, 20).Children(
                Ui.PillButton("Info", TextTemp.CommonInfo).Width(238).Into(out notice.m_infoButton),
                Ui.PillButton("Refund", "返金フォーム", ButtonLook.Sky).Width(238).Into(out notice.m_refundButton),
                Ui.PillButton("SignIn", TextTemp.HomeTakeOverHeader, ButtonLook.Night).Width(238)
                    .Into(out notice.m_singinButton)));
}
