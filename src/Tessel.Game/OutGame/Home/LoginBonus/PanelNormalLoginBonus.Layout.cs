/*
 * Builds the daily panel: one character, eight slots without a complete reward, and a footer for
 * the total-login count. Total fills the fields that the other half of the class writes its
 * numbers and icon to.
 */
namespace Tessel.OutGame;

partial class PanelNormalLoginBonus
{
    /// <summary>The daily bonus: a week of days, and the count towards the next total-login reward.</summary>
    public static Node Daily()
    {
        var panel = new PanelNormalLoginBonus();
        // The extra 60 makes the board 464 high (2 * 148 + 12 + 96 + 60), giving the footer room
        // under the slots.
        return panel.Frame("PanelDaily", Palette.White, 1, panel.Board(4, 2, SlotWidth, withComplete: false, panel.Total(), 60));
    }

    private const float SlotWidth = 132;

    /// <summary>
    /// As wide as a row of four slots, 564. It starts hidden and appears once SetTotalLoginReward
    /// finds a reward to count towards.
    /// </summary>
    private Node Total() => Sheet("TotalLogin", Skin.Well).Size(4 * SlotWidth + 3 * SlotGap, 92).Anchor(Anchor.Bottom, 0, 28)
        .Hidden().Into(out totalLoginRoot).Children(
            Ui.Column("Counts", spacing: 4).Anchor(Anchor.Left, 22).Children(
                Ui.Row("Total", spacing: 6).Children(
                    Ui.Label("Caption", TextStyle.Note, "累計ログイン"),
                    Ui.RichText("Amount", TextStyle.Heading).Into(out totalAmount),
                    Ui.Label("Unit", TextStyle.Note, "日")),
                Ui.Row("Remain", spacing: 6).Children(
                    Ui.Label("Caption", TextStyle.Note, "次の報酬まで あと"),
                    Ui.RichText("Amount", TextStyle.Emphasis).FontSize(28).Into(out remainAmount),
                    Ui.Label("Unit", TextStyle.Note, "日"))),
            Ui.Group("Icon").Size(80).Anchor(Anchor.Right, -22).Into(out totalRewardIconRoot));
}
