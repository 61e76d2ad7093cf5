/*
 * Builds the node tree of the pair choice and stores its widgets in the component's authored
 * fields. Two slots sit at the top, then the prompt, the button to the pair list, the ticket cost
 * and the play button with its glow. The two dialogs are laid out as children as well, so their
 * fields are filled before a slot can be tapped.
 */
namespace Tessel.OutGame;

partial class LiveMusicCharaSelect
{
    private const float SlotSize = 190;

    public static Node Layout(string name, out LiveMusicCharaSelect select)
    {
        // Both names hold the same object, so a widget stored through made is also reachable
        // through select.
        var made = select = new LiveMusicCharaSelect();
        return Ui.Group(name).Size(620, 560).With(made).Children(
            Ui.Panel("Sheet").Fill().Children(
                Ui.Row("Pair", spacing: 60).Size(560, 250).Anchor(Anchor.Top, 0, -24).Children(
                    Slot("Heart", "ハート", Palette.Emphasis, out made.mainCharaButton, out made.mainCharaImage,
                        out made.mainCharaPlusImage),
                    Slot("Buddy", "バディ", Palette.Sky, out made.subCharaButton, out made.subCharaImage,
                        out made.subCharaPlusImage)),
                Ui.Label("Choose", TextStyle.Note, "ハートとバディのキャラを選んでください").Anchor(Anchor.Top, 0, -280)
                    .Into(out made.mainSelectText),
                Ui.PillButton("LiveVideoCombination", "組み合わせリスト", ButtonLook.Paper, 56).Width(260)
                    .Anchor(Anchor.Top, 0, -318).Into(out made.charaListButton),
                Ui.Row("Cost", spacing: 10).Size(400, 40).Anchor(Anchor.Bottom, 0, 116).Children(
                    Ui.Image("Ticket", Skin.LiveTicket).Size(48, 30),
                    Ui.Label("Caption", TextStyle.Strong, "鑑賞チケット"),
                    Ui.RichText("Amount", TextStyle.Strong).Into(out made.requireText)),
                Ui.Group("Play").Size(320, 84).Anchor(Anchor.Bottom, 0, 18).Children(
                    Ui.Image("Glow", Skin.Glow).Fill(-24).Tint(Palette.Gold).NoHits().Into(out made.playButtonEffect),
                    Ui.PillButton("LiveVideoPlay", "鑑賞する", ButtonLook.Pink, 84).Fill()
                        .Into(out made.playPremiumLiveButton))),
            CharaSelectDialog.Layout(out made.dialog),
            Combination.Layout(out made.charaCombi));
    }

    /// <summary>
    /// The button sits on the well image and not on the column, so the caption tag above it is no
    /// part of the button. The picture is 190 - 16 = 174 wide, which leaves the edge of the well
    /// showing, and takes no hits itself.
    /// </summary>
    private static Node Slot(
        string name, string caption, Color color, out ButtonExtension button, out LoadingImage image, out Node plus) =>
        Ui.Column(name, spacing: 10).Width(SlotSize).Children(
            Ui.Tag("Role", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, caption)).Tint(color).Height(40),
            Ui.Image("Slot", Skin.Well).Size(SlotSize).Children(
                    Ui.Picture("Chara").Size(SlotSize - 16).NoHits().Into(out image),
                    Ui.Icon("Plus", Icons.Plus, Palette.Slate, 72).Into(out plus))
                .AsButton().Into(out button));
}
