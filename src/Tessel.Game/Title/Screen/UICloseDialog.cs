/*
 * Fills in the closing notice but decides nothing itself: the caller supplies the text, the
 * actions and whether the refund and sign-in buttons are offered, and shows or hides the whole
 * through its Node.
 */
namespace Tessel;

/// <summary>The title's notice that the service has ended.</summary>
public sealed partial class UICloseDialog : Component
{
    [Authored] private ButtonExtension m_infoButton;
    [Authored] private ButtonExtension m_refundButton;
    [Authored] private ButtonExtension m_singinButton;
    [Authored] private Label m_bodyText;

    public void SetText(string text) => m_bodyText.Text = text;

    public void SetInfoAction(Action action) => m_infoButton.SetClickAction(action);

    public void SetRefundAction(bool isActive, Action action) => Offer(m_refundButton, isActive, action);

    public void SetSignInAction(bool isActive, Action action) => Offer(m_singinButton, isActive, action);

    /// <summary>
    /// A withheld button still gets its action; only isActive withdraws it, so the action may rely
    /// on whatever made the button active.
    /// </summary>
    private static void Offer(ButtonExtension button, bool isActive, Action action)
    {
        button.Node.Active = isActive;
        button.SetClickAction(action);
    }
}
