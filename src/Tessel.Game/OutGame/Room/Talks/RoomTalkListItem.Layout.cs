namespace Tessel.OutGame;

partial class RoomTalkListItem
{
    public const float Width = 660;
    public const float Height = 104;

    [Template("Prefab/OutGame/RoomTalkListItem")]
    private static Node Layout(RoomTalkListItem row)
    {
        var gray = new List<Graphic>();
        var root = Ui.Image("RoomTalkListItem", Skin.Cell).Size(Width, Height).Into(out row.baseBg).Children(
                Ui.Image("Face", Skin.Circle).Size(84).Anchor(Anchor.Left, 14).Tint(Palette.White).Into(gray)
                    .Children(Ui.Image("Icon").Fill(4).Into(out row.iconLeft)),
                Ui.Image("Partner", Skin.Circle).Size(84).Anchor(Anchor.Left, 84).Tint(Palette.White).Into(gray)
                    .Children(Ui.Image("Icon").Fill(4).Into(out row.iconRight)),
                Ui.Image("NameBg", Skin.Capsule).Size(250, 30).Anchor(Anchor.TopLeft, 190, -12).Into(out row.nameBg)
                    .Children(Ui.Label("Pair", TextStyle.Tag).OneLine().Fill(12, 0).Into(out row.talkCharaName)),
                Ui.Image("Sheet", Skin.RoundedSmall).Fill(180, 48, 14, 8).Tint(Palette.White.WithAlpha(0.9f))
                    .Into(gray).Children(
                        Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine(16).Fill(14, 0, 110, 0)
                            .Into(out row.talkName)),
                Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Anchor(Anchor.Right, -30, -18).Into(out Image lockIcon),
                Ui.Image("NoctaKey", Skin.Circle).Size(50).Tint(Palette.Indigo).Anchor(Anchor.Right, -26, -18)
                    .Children(Ui.Icon("Key", Skin.StoryTab.Key, Palette.White, 36)).Into(out Image keyIcon),
                Ui.Tag("New", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "NEW")).Padding(14, 0)
                    .Anchor(Anchor.TopRight, -12, -8).Into(out row.newIcon),
                Ui.HitArea("Button").Fill().AsButton().Into(out row.button));
        (row.lockIcon, row.m_noctaKeyIcon, row.grayTargetList) = (lockIcon.Node, keyIcon.Node, [.. gray]);
        return root;
    }
}
