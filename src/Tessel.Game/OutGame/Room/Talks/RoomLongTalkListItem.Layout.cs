namespace Tessel.OutGame;

partial class RoomLongTalkListItem
{
    public const int FaceCount = 4;

    [Template("Prefab/OutGame/RoomLongTalkListItem")]
    private static Node Layout(RoomLongTalkListItem row)
    {
        var gray = new List<Graphic>();
        var faces = new List<Image>();
        var root = Ui.Image("RoomLongTalkListItem", Skin.Cell).Size(RoomTalkListItem.Width, RoomTalkListItem.Height)
            .Into(out row.baseBg).Children(
                Ui.Group("Faces").Size(0, 0).Anchor(Anchor.Center).Children(Enumerable.Range(0, FaceCount).Select(i =>
                    Ui.Image($"Face{i}").Size(84).At(FaceCentre + 100 * i, 0).Into(faces))),
                Ui.Image("NameBg", Skin.Capsule).Size(250, 30).Anchor(Anchor.TopLeft, 300, -12)
                    .Into(out row.nameBg)
                    .Children(Ui.Label("Cast", TextStyle.Tag).OneLine().Fill(10, 0).Into(out row.talkCharaName)),
                Ui.Image("Sheet", Skin.RoundedSmall).Fill(290, 48, 14, 8).Tint(Palette.White.WithAlpha(0.9f))
                    .Into(gray).Children(
                        Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine(16).Fill(14, 0, 110, 0)
                            .Into(out row.talkName)),
                Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Anchor(Anchor.Right, -30, -18).Into(out Image lockIcon),
                Ui.Image("NoctaKey", Skin.Circle).Size(50).Tint(Palette.Indigo).Anchor(Anchor.Right, -26, -18)
                    .Children(Ui.Icon("Key", Skin.StoryTab.Key, Palette.White, 36)).Into(out Image keyIcon),
                Ui.Tag("New", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "NEW")).Padding(14, 0)
                    .Anchor(Anchor.TopRight, -12, -8).Into(out row.newIcon),
                Ui.HitArea("Button").Fill().AsButton().Into(out row.button));
        (row.lockIcon, row.m_noctaKeyIcon, row.grayTargetList, row.faceIcons) =
            (lockIcon.Node, keyIcon.Node, [.. gray], [.. faces]);
        return root;
    }
}
