/*
 * Builds the hidden body of the form for renewed terms, with one TermsRow for each of the two
 * agreements; OnFirstFrame wires their boxes and buttons and lends the body to a dialog.
 */
namespace Tessel.Login;

partial class AgreeTermsOfService
{
    [Template(AssetPath)]
    private static Node Layout(AgreeTermsOfService form) => Ui.Group("AgreeTermsOfService").Children(
        Ui.Column("TermsBody", spacing: 16).Width(720).Hidden().Into(out form.m_rect).Children(
            Ui.Label("Text", TextStyle.Body, "利用規約を改定しました。\n内容をご確認のうえ、同意してください。")
                .Into(out form.m_bodyText),
            Ui.Gap(height: 2),
            TermsRow("Terms", $"{TermsTitle}に同意する", out form.m_tosToggle, out form.m_tosButton),
            TermsRow("Currency", $"{CurrencyTermsTitle}に同意する", out form.m_diaTosToggle, out form.m_diaTosButton)));
}
