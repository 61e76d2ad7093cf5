/*
 * Builds the node tree of the new character show and of the card dialog above it. Layout fills the
 * entry's fields, makes the two places where the chibis stand and calls the dialog's own Layout,
 * which fills the fields of that nested object. Each of the two scenes has its own card row and
 * its own tap area, so a tap on the show and a tap on the dialog are heard by different receivers.
 */
namespace Tessel.OutGame;

partial class UINewCharaEntry
{
    /// <summary>The chibis stand over the show, and the dialog of cards over them.</summary>
    private const int ChibiOrder = ShellOrder.Dialog + 1;

    [Template]
    private static Node Layout(UINewCharaEntry entry)
    {
        entry.iconResource = Templates.Of<UINewCharaEntryIcon>();
        // The roots are made before the tree because they are passed to it as children, and
        // LoadChibis later hands the same array to ChibiPair. They stand 460 to either side of the
        // middle, 920 apart.
        entry.charaRoots = [Place(-460), Place(460)];
        return Ui.Group("UINewCharaEntry").Fill().Children(
            Ui.Backdrop(),
            Ui.Image("Rays", Skin.TalkRays).Size(2200).At(0, 120).Tint(Palette.White.WithAlpha(0.35f)).NoHits(),
            Ui.Image("Glow", Skin.Glow).Size(1300, 700).At(0, 80).Tint(Palette.PaleGold.WithAlpha(0.4f)).NoHits(),
            Ui.Tag("Heading", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "NEW CHARACTER").FontSize(22))
                .Anchor(Anchor.Top, 0, -26).Height(44),
            Ui.Picture("Logo").Size(720, 260).At(0, 170).KeepAspect().Into(out entry.logoImage),
            Ui.Label("Title", TextStyle.Banner).FontSize(40).At(0, 20).OneLine(28).Width(1000)
                .Into(out entry.titleText),
            Ui.Row("Cards", spacing: 28).At(0, -130).Into(out entry.cardIconRoot),
            Ui.Group("Charas").Fill().Children(entry.charaRoots),
            Ui.TapArea().Into(out entry.tapReciever),
            entry.dialog.Layout());
    }

    private static Node Place(float x) => Ui.Point("CharaRoot").Anchor(Anchor.Bottom, x, 60).Scale(2000);

    partial class Dialog
    {
        /// <summary>
        /// The order works out as ShellOrder.Dialog + 2, one above the chibis. The card row is 369
        /// high, the same number as PictureHeight, so the two have to be changed together.
        /// </summary>
        public Node Layout() => Ui.Group("Dialog").Fill().OnShell(ChibiOrder + 1).Into(out sceneObject).Children(
            Ui.Block("Dim", Palette.Dim).Fill(),
            Ui.Panel("Panel").Size(900, 640).At(0, 0).Children(
                Ui.TitleBar("新しいカード"),
                Ui.Row("Cards", spacing: 24).Anchor(Anchor.Top, 0, -90).Height(369).Into(out cardIconRoot),
                Ui.RichText("Text", TextStyle.Strong).Anchor(Anchor.Bottom, 0, 36).Width(820).Into(out dialogText)),
            Ui.TapArea().Into(out tapReciever));
    }
}
