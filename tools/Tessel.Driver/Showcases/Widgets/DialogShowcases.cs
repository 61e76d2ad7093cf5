/*
 * Shows the shared buttons, dialogs and progress indicators with fixed sample content. The button
 * sheet is returned as a node, to be put on a page, while the other commands act on the UI manager
 * or the network and return nothing. The question, the notice and two of the round buttons report
 * through Tell, which a script can wait for; the scrolling text, the progress display and the
 * request report nothing of their own.
 */
using Tessel.Net;
using Tessel.UI;
using static Tessel.Driver.Showcases.Exhibit;

namespace Tessel.Driver.Showcases;

/// <summary>
/// The shared dialogs and indicators. Each tells how it ended in a message, for a script to wait for.
/// </summary>
internal static class DialogShowcases
{
    [Showcase("buttons")]
    private static Node Buttons()
    {
        // The sheet is built as one expression, with a pill button for each ButtonLook value, so a
        // new look appears here by itself. Into hands out the three buttons that need state or
        // actions after the tree is built.
        var sheet = Ui.Column("Buttons", spacing: 30, Anchor.Center).Fill().Children(
            Ui.Row("Pills", 10).Children(
                Enum.GetValues<ButtonLook>().Select(look => Ui.PillButton($"{look}", "はじめる", look))),
            Ui.Row("Others", 24).Children(
                Ui.PillButton("Small", "くわしく", ButtonLook.Paper, height: 52).Width(160),
                Ui.PillButton("Disabled", "えらべません").Into(out ButtonExtension disabled),
                Ui.RoundButton("Gift", Icons.Gift, "プレゼント").Into(out ButtonExtension gift),
                Ui.RoundButton("Bell", Icons.Bell, "お知らせ").Into(out ButtonExtension bell),
                Ui.RoundButton("Plus", Icons.Plus, look: ButtonLook.Pink, size: 56),
                Ui.RoundButton("Menu", Icons.Menu, look: ButtonLook.Night),
                Ui.Tag("Tag", Skin.TagGold, Ui.Label("Text", TextStyle.Strong, "イベント開催中").FontSize(18))),
            Ui.Panel("Form").Size(800, 200).Children(Ui.Column("Fields", 20, Anchor.Center).Fill().Children(
                Ui.TextField("Name", "名前を入力"),
                Ui.TickBox("Agree", "利用規約に同意する"))));
        disabled.SetInteractable(false);
        // The badge takes either a number or a flag; the gift button shows the first kind, with a
        // three-digit count, and the bell the second.
        gift.SetBadge(120);
        bell.SetBadge(true);
        // The gift button answers a tap and the bell a long press, with different words, so a
        // script can tell which was heard.
        gift.SetClickAction(() => Tell("タップ"));
        bell.SetOnLongPressAction(() => Tell("長押し"));
        return sheet;
    }

    [Showcase("question")]
    private static void Question() =>
        UIManager.I.OpenDialogYN(
            "今夜の練習を始めますか？\nLPを<color=#ff0060>5</color>消費します。", () => Tell("はい"), () => Tell("いいえ"));

    [Showcase("notice")]
    private static void Notice() => UIManager.I.OpenDialog("まもなく開演です。", () => Tell("閉じた"));

    /// <summary>
    /// Thirty numbered lines are joined into one text, to give the dialog something long to scroll.
    /// </summary>
    [Showcase("scroll-text")]
    private static void ScrollText() =>
        UIManager.I.OpenScrollTextDialog(
            string.Join('\n', Enumerable.Range(1, 30).Select(line => $"第{line}条　夜は静かに歩くこと")));

    [Showcase("progress")]
    private static void Progress(bool isBulk)
    {
        // The logo is enabled in both modes but made visible only when isBulk is false; the bar
        // opens in the mode given and stands at 42 of 120. Nothing here closes either, so both
        // stay until something else does.
        UIManager.I.LoadingLogo.SetEnable(true);
        UIManager.I.LoadingLogo.SetVisible(!isBulk);
        UIManager.I.ProgressBar.Open(isBulk);
        UIManager.I.ProgressBar.UpdateCount(42, 120);
    }

    /// <summary>Asks the server for something that changes nothing on the screen.</summary>
    [Showcase("request")]
    private static void Request() => NetworkManager.I.Request(new FooterTopApi());
}
