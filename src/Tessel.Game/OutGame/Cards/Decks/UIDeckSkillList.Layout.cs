/*
 * Stacks the nodes of the deck skill list in one column: the unison link strip, the event point
 * well and a scroll area with one row in it. The strip and the well start hidden and are switched
 * on by the code that opens the list, when it has something to put in them. Into stores the nodes
 * in the component's fields, so a change of nesting here has to keep those fields filled.
 */
namespace Tessel.OutGame;

partial class UIDeckSkillList
{
    /// <summary>
    /// A row is 780 wide, so the list is 800, which stays inside the dialog's 870.
    /// </summary>
    private const float Width = UILiveSkillScrollItem.Width + 20;

    [Template("Prefab/OutGame/UIDeckSkillList")]
    private static Node Layout(UIDeckSkillList list) =>
        Ui.Column(nameof(UIDeckSkillList), spacing: 14).Width(Width).FitHeight().Hidden().With(list).Children(
            list.UnisonLink(),
            Ui.Well("BuzzPoint").Size(Width, 52).Hidden().Into(out list.buzzPointObject).Children(
                Ui.Label("Caption", TextStyle.Strong, "イベントポイント").Anchor(Anchor.Left, 20).OneLine(),
                Ui.RichText("Value", TextStyle.Emphasis).Anchor(Anchor.Right, -20).OneLine()
                    .Into(out list.buzzPointText)),
            Ui.ScrollArea(
                    "Skills",
                    Ui.Column("Content", spacing: 18, align: Anchor.Left).Width(Width).FitHeight()
                        .Children(UILiveSkillScrollItem.Layout().Into(out list.itemResource)))
                .Size(Width, 380));

    /// <summary>
    /// The faces of the charged pair in rings beside a balloon that says what this deck does with them. The rings
    /// turn grey while the deck holds another pair.
    /// </summary>
    private Node UnisonLink()
    {
        var horn = Ui.Image("Horn", Skin.BalloonHorn).Rotate(90).Anchor(Anchor.Left, -6).Pivot(Anchor.Center);
        var rings = new[] { Ring("MainRing", 0), Ring("SubRing", 96) };
        // Holds the images of the two rings, not the balloon's, so a grey link leaves the balloon
        // and the faces in their own colours.
        unisonLinkBalloonImages = [.. rings.Select(ring => ring.Require<Image>())];
        return Ui.Group("UnisonLink").Size(Width, 112).Hidden().Into(out unisonLinkObject).Children(
            rings[0].Children(Face("MainFace").Into(out unisonLinkMainCharaImage)),
            rings[1].Children(Face("SubFace").Into(out unisonLinkSubCharaImage)),
            Ui.Image("Balloon", Skin.Balloon).Size(Width - 208, 112).Anchor(Anchor.Right).NoHits().Children(
                horn,
                Ui.Label("Caption", TextStyle.Tag, TextTemp.UnisonLink).Tint(Palette.Emphasis)
                    .Anchor(Anchor.TopLeft, 24, -10).OneLine(),
                Ui.RichText("Text", TextStyle.Note).Fill(24, 40, 16, 8).Align(Anchor.TopLeft).ShrinkToFit()
                    .Into(out unisonLinkText)));
    }

    /// <summary>
    /// The rings take 0 to 92 and 96 to 188, and the balloon starts at 208, hence the 208 taken off
    /// its width.
    /// </summary>
    private static Node Ring(string name, float x) =>
        Ui.Image(name, Skin.Ring).Size(92).Anchor(Anchor.Left, x).NoHits();

    /// <summary>
    /// The margin of 6 leaves a face of 80 inside the ring of 92.
    /// </summary>
    private static Node Face(string name) =>
        Ui.Group(name).Fill(6).With(new LoadingImage()).KeepAspect();
}
