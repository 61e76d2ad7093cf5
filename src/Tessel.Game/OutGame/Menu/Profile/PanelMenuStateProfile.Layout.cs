/*
 * Builds the node tree of the profile: the two Home cards at the left, the lines of player data at
 * the right, and a dimming block for the time the list of cards is open. Nodes and buttons are
 * written straight into the panel's fields as they are made. Texts, gauge and badge slots are left
 * empty here; OnInit sets the click actions and creates the icons, and OnEnter fills in the
 * values.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateProfile
{
    private const float InfoWidth = 700;
    /// <summary>
    /// Leaves 28 at each side of an info panel 700 wide.
    /// </summary>
    private const float LineWidth = 644;

    /// <summary>
    /// The dimming block fills the whole group, comes after both panels and takes hits, so the
    /// panels do not get the taps while it is active. It starts hidden, and the panel turns it on
    /// for the list and during a request.
    /// </summary>
    [Template]
    private static Node Layout(PanelMenuStateProfile profile) =>
        Ui.Group("MenuProfile").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            Ui.Group("Left").Fill().Into(out profile.leftRectTransform).Children(profile.Cards()),
            Ui.Group("Right").Fill().Into(out profile.rightRectTransform).Children(profile.Info()),
            Ui.Block("CardListBG", Palette.Dim).Fill().Hidden().TakesHits().Into(out profile.cardListBG));

    /// <summary>
    /// The slots are 257 wide and centred at -132 and 132, which leaves a gap of 7 between them and
    /// keeps both inside the panel's 540. A wider card needs new offsets as well.
    /// </summary>
    private Node Cards() => Ui.Panel("Cards").Size(540, 540).Anchor(Anchor.Left, 30, 0).Children(
        Ui.TitleBar("ホームのカード"),
        Slot("Heart", "ハート", -132, out chara1Root, out chara1Button),
        Slot("Buddy", "バディ", 132, out chara2Root, out chara2Button),
        Ui.RoundButton("ProfileChangePair", Icons.Swap, "", ButtonLook.Pink, 60).Anchor(Anchor.Bottom, 0, 44)
            .Into(out changePairButton));

    /// <summary>
    /// The whole slot is the button. The empty Card group goes out as the root in which OnInit
    /// creates the stand icon, and its height is the StandHeight that the icon is later given.
    /// </summary>
    private static Node Slot(string name, string caption, float x, out Node root, out ButtonExtension button) =>
        Ui.Group($"Profile{name}").Size(257, StandHeight).Anchor(Anchor.Center, x, -10).Children(
                Ui.Group("Card").Fill().Into(out root),
                Ui.Tag("Tag", Skin.TagPink, Ui.Label("Caption", TextStyle.Tag, caption)).Height(36)
                    .Anchor(Anchor.Bottom, 0, -26))
            .AsButton(ButtonTapSound.Tap, bounces: false).Into(out button);

    /// <summary>
    /// The lines nearly fill the panel: heights of 64, 84, 64, 64, 56 and 124 with five gaps of 10
    /// make 506, and the offset of 24 brings that to 530 of 540. A new line therefore needs room
    /// taken from the others. The two date wells split one line, (644 - 12) / 2 = 316 each.
    /// </summary>
    private Node Info() => Ui.Panel("Info").Size(InfoWidth, 540).Anchor(Anchor.Right, -30, 0).Children(
        Ui.Column("Lines", spacing: 10).Anchor(Anchor.Top, 0, -24).Children(
            Line("名前", 64,
                Ui.RichText("Name", TextStyle.Heading).OneLine(16).Size(380, 40).Into(out userNameText),
                Change("ProfileNameChange", out userNameButton)),
            Line("コメント", 84,
                Ui.RichText("Comment", TextStyle.Body with { Size = 21, Align = Anchor.Left }).ShrinkToFit()
                    .Size(380, 64).Into(out userCommentText),
                Change("ProfileCommentChange", out userCommentButton)),
            Line("ランク", 64,
                Ui.RichText("Rank", TextStyle.Heading).Size(60, 40).Into(out rankText),
                Ui.Gauge("RankGauge", Skin.GaugeGold, out rankGauge).Width(240),
                Ui.RichText("RankNext", TextStyle.Emphasis).Size(80, 40).Into(out rankNextText)),
            Line("プレイヤーコード", 64,
                Ui.RichText("PlayerCode", TextStyle.Heading).Size(260, 40).Into(out userIdText),
                Ui.PillButton("ProfileCodeCopy", "コピー", ButtonLook.Paper, 50).Width(120)
                    .Into(out userIdCopyButton)),
            Ui.Row("Dates", spacing: 12).Children(
                Ui.Well("Login").Size((LineWidth - 12) / 2, 56).Children(
                    Ui.Label("Caption", TextStyle.Note, "ログイン日数").Anchor(Anchor.Left, 20),
                    Ui.RichText("Days", TextStyle.Strong).Size(120, 36).Anchor(Anchor.Right, -20)
                        .Into(out loginText)),
                Ui.Well("Start").Size((LineWidth - 12) / 2, 56).Children(
                    Ui.Label("Caption", TextStyle.Note, "開始日").Anchor(Anchor.Left, 20),
                    Ui.RichText("Date", TextStyle.Strong with { Size = 19 }).Size(160, 36)
                        .Anchor(Anchor.Right, -12).Into(out startText))),
            Line("ワッペン", 124,
                Ui.Group("Main").Size(104, 120).Children(
                    Ui.Group("Slot").Size(EquippingWappen.Width, EquippingWappen.Height).Scale(0.66f).Into(out mainEqWappenRoot)),
                Ui.Group("Sub").Size(104, 120).Children(
                    Ui.Group("Slot").Size(EquippingWappen.Width, EquippingWappen.Height).Scale(0.66f).Into(out subEqWappenRoot)),
                Ui.PillButton("ProfileWappen", "変更", ButtonLook.Paper, 50).Width(110)
                    .Into(out editWappenButton))));

    /// <summary>A caption at the left of a sunken line, and what it shows at the right.</summary>
    private static Node Line(string caption, float height, params Node[] parts) =>
        Ui.Well("Line").Size(LineWidth, height).Children(
            Ui.Label("Caption", TextStyle.Note, caption).Anchor(Anchor.Left, 20),
            Ui.Row("Parts", spacing: 12).Anchor(Anchor.Right, -16).Children(parts));

    /// <summary>
    /// Shared by name and comment so that both buttons have one width; the name passed in is what
    /// tells the nodes apart.
    /// </summary>
    private static Node Change(string name, out ButtonExtension button) =>
        Ui.PillButton(name, "変更", ButtonLook.Paper, 50).Width(110).Into(out button);
}
