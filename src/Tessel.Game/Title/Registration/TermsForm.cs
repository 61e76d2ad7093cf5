namespace Tessel.Login;

/// <summary>A form with terms to tick, in a custom dialog that stays until the form's request has succeeded.</summary>
public abstract class TermsForm : Component
{
    protected const string TermsTitle = TextTemp.TitleTermOfServiceDialog;

    [Authored] protected Label m_bodyText;

    private int instanceId;

    public void CloseCustomDialog() => UIManager.I.CloseCustomDialog(instanceId);

    /// <summary>One line of a form: the tick box, and the button that shows what is being agreed to.</summary>
    protected static Node TermsRow(string name, string caption, out Toggle box, out ButtonExtension read) =>
        Ui.Well(name).Size(700, 84).Children(
            Ui.TickBox($"{name}Toggle", caption).Anchor(Anchor.Left, 24).Into(out box),
            Ui.PillButton($"{name}Button", "規約を読む", ButtonLook.Sky, 56).Width(184).Anchor(Anchor.Right, -16)
                .Into(out read));

    protected static void Prepare(Toggle box, ButtonExtension read, Action onRead)
    {
        read.SetClickAction(onRead);
        box.IsOn = false;
        box.ValueChanged = isOn =>
        {
            if (isOn)
            {
                SoundManager.I.SE.PlayOnLoad(SE_ID.TRANSITION);
            }
        };
    }

    protected static void AskForAgreement() => UIManager.I.OpenDialog(TextTemp.TitleInputUserNameDialogAgree);

    protected void Open(string title, Node body, Action onOk) => StartRoutine(TitleScequence.OpenWhenFree(
        new CustomDialogStruct(title, "", body)
            .SetButtonPositive(TextTemp.CommonOk, onOk, isClickClose: false)
            .SetBackButtonEnable(false)
            .SetIconWarning(),
        id => instanceId = id));
}
