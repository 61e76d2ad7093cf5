namespace Tessel.UI;

/// <summary>The one stand-in for every feature that the game does not have yet.</summary>
public static partial class NotYetOpen
{
    public const string Title = "準備中";
    public const string Message = "この機能は準備中です。\n公開までしばらくお待ちください。";

    /// <summary>Tells the player so, and then hands control back.</summary>
    public static void Show(Action? onClose = null) => UIManager.I.OpenDialog(Message, onClose, Title);
}
