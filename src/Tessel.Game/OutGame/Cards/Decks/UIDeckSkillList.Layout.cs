namespace Tessel.OutGame;

partial class UIDeckSkillList
{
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

    /// <summary>The faces of the charged pair beside a balloon that says what this deck does with them.</summary>
    private Node UnisonLink()
    {
        var balloon = Ui.Image("Balloon", Skin.Balloon).Size(Width - 200, 96).Anchor(Anchor.Right).NoHits();
        var horn = Ui.Image("Horn", Skin.BalloonHorn).Rotate(90).Anchor(Anchor.Left, -6).Pivot(Anchor.Center);
        unisonLinkBalloonImages = [balloon.Require<Image>(), horn.Require<Image>()];
        return Ui.Group("UnisonLink").Size(Width, 96).Hidden().Into(out unisonLinkObject).Children(
            Face("MainFace", 0).Into(out unisonLinkMainCharaImage),
            Face("SubFace", 92).Into(out unisonLinkSubCharaImage),
            balloon.Children(
                horn,
                Ui.Label("Caption", TextStyle.Tag, TextTemp.UnisonLink).Tint(Palette.Emphasis)
                    .Anchor(Anchor.TopLeft, 22, -8).OneLine(),
                Ui.RichText("Text", TextStyle.Note).Fill(22, 34, 16, 6).Align(Anchor.TopLeft).ShrinkToFit()
                    .Into(out unisonLinkText)));
    }

    private static Node Face(string name, float x) =>
        Ui.Group(name).Size(84).Anchor(Anchor.Left, x).With(new LoadingImage()).KeepAspect();
}
