/*
 * Builds the opinion box: a shade over the screen and a window with two notes, a text field and
 * two buttons. The title and notes start without words, and the buttons without actions, until
 * OpenImpl supplies them, so the box must be made through Open. The shade takes hits, which keeps
 * taps from reaching what lies behind it.
 */
namespace Tessel.OutGame;

partial class InfomationMailDialog
{
    /// <summary>
    /// Limits the text as typed, line breaks and outer spaces included; OnCloseImpl trims it
    /// afterwards, so the message sent can be shorter.
    /// </summary>
    private const int LongestMessage = 400;

    [Template(AssetPath)]
    private static Node Layout(InfomationMailDialog dialog) =>
        Ui.Group("InfomationMailDialog").Fill().OnSystem(SystemOrder.CustomDialog).Children(
            Ui.Block("Shade", Palette.Dim.WithAlpha(0.45f)).Fill().TakesHits(),
            Ui.Panel("Window").Size(860, 600).Children(
                Ui.Image("TitleBar", Skin.DialogTitle).Dock(Anchor.Top, 64).Children(
                    Ui.Label("Title", TextStyle.Title).OneLine(18).Fill(64, 0, 64, 2).Into(out dialog.m_TitleText)),
                Ui.Column("Body", spacing: 14).Anchor(Anchor.Top, 0, -86).Children(
                    Ui.RichText("Info1", TextStyle.Body).Size(760, 64).Into(out dialog.m_InfoText1),
                    Ui.TextField("OpinionField", "ここにご意見・ご要望を入力してください").Size(760, 220)
                        .With<InputField>(field =>
                            (field.Lines, field.CharacterLimit) = (InputLines.MultiLineNewline, LongestMessage))
                        .Into(out dialog.m_SendText),
                    Ui.RichText("Info2", TextStyle.Note).Size(760, 52).Into(out dialog.m_InfoText2)),
                Ui.Row("Buttons", spacing: 28).Anchor(Anchor.Bottom, 0, 24).Children(
                    Ui.PillButton("OpinionCancel", TextTemp.CommonCancel, ButtonLook.Paper)
                        .Into(out dialog.m_CancelButton),
                    Ui.PillButton("OpinionSend", "送信する").Into(out dialog.m_OKButton))));
}
