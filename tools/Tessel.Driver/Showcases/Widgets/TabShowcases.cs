/*
 * Builds a challenge window with tabs, sort choices, a scrolling list and two touch pads. The tree
 * is built first and hands out its controls through Into; WhenShown then connects them, so that
 * using any of them writes a message to the status line below the window.
 */
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Tabs, a group of choices, the touch areas and a scroll area whose bar hides itself.</summary>
internal static class TabShowcases
{
    /// <summary>
    /// The choice index reported by ButtonGroup is used to index this array, so the buttons must be
    /// created in the same order.
    /// </summary>
    private static readonly string[] Orders = ["入手順", "レベル順", "レア度順"];

    [Showcase("tabs")]
    private static Node Tabs()
    {
        (string, Sprite?)[] pages =
            [("デイリー", Icons.Clock), ("ノーマル", Icons.Flag), ("イベント", Icons.Trophy), ("期間限定", Icons.Star)];
        // Filled by Into as the row of choices is built, and read when ButtonGroup is created in
        // WhenShown, by which time the buttons have been collected.
        var choices = new List<ButtonExtension>();
        var sheet = Ui.Group("Tabs").Fill().Children(
            Exhibit.Window("チャレンジ", 960, 590).At(0, 30).Children(
                Ui.TabBar("TabBar", 220, pages).Anchor(Anchor.Top, 0, -86).Into(out TabGroup tabs),
                Ui.Row("Orders", 10).Anchor(Anchor.TopRight, -28, -158).Children(
                    Orders.Select(order => Ui.Choice("Order", order).Into(choices))),
                Ui.Well("Well").Fill(28, 222, 28, 132).Children(
                    Ui.ScrollArea("Scroll", Ui.Column("Rows", 2).Padding(6, 2, 14, 2).StretchChildren().Children(
                            Enumerable.Range(1, 12).Select(Row)))
                        .Fill(6).WithScrollbar(Ui.ThinScrollbar()).With<Toolkit.ScrollRectAutoHideScrollBar>()),
                Ui.Row("Pads", 20).Anchor(Anchor.Bottom, 0, 24).Children(
                    Pad("タップか長押し").Children(Ui.TapArea().Into(out TapReciever taps)),
                    Pad("上へフリック").With(new ButtonFlick { isValidFlickUp = true }).Into(out ButtonFlick flick))),
            Exhibit.Status(out var status).At(0, -305));

        // The tab action is set before Select(0), so it is in place if that selection reports
        // itself. Tab numbers follow the pages array: 3 is the disabled 期間限定 tab and 1 is ノーマル,
        // which gets the badge.
        return sheet.WhenShown(() =>
        {
            tabs.SetAction(TabItem.State.ON, index => status.Text = $"タブ：{pages[index].Item1}");
            tabs.SetValid(3, false);
            tabs.GetItem(1)!.SetBadge(4);
            tabs.Select(0);
            new ButtonGroup(choices).Init(index => status.Text = $"並び：{Orders[index]}");
            taps.AddListener(() => status.Text = "タップしました", () => status.Text = "長押ししました");
            flick.SetOnFlickAction(() => status.Text = "フリックしました");
        });
    }

    /// <summary>
    /// Returns a pad with no input of its own; the caller adds a tap area as a child or a flick
    /// component on the pad itself.
    /// </summary>
    private static Node Pad(string caption) =>
        Ui.Image("Pad", Skin.Field).Size(442, 88).Children(Ui.Label("Text", TextStyle.Note, caption));

    /// <summary>
    /// Caption and gauge use the same goal, number * 5. Row 1 asks for 5 and fills its gauge with 4
    /// of 5, while row 12 asks for 60 and gets 4 of 60. The fill component sits below the track,
    /// hence the search in its children.
    /// </summary>
    private static Node Row(int number) => Ui.Image("Row", Skin.Cell).Height(76).Children(
        Ui.Label("Text", TextStyle.Body, $"レッスンを{number * 5}回クリアしよう").Anchor(Anchor.Left, 28, 2),
        Ui.Gauge("Gauge", Skin.GaugeSky, out _).Width(240).Anchor(Anchor.Right, -28, 2)
            .With<Image>(track => track.Node.GetInChildren<SlicedImageFill>()!.SetFillAmount(4, number * 5)));
}
