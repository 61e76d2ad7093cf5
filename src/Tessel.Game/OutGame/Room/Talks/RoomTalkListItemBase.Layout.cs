namespace Tessel.OutGame;

partial class RoomTalkListItemBase<TTalk>
{
    /// <summary>
    /// The row's cell and everything on it but the faces: the cast's name at <paramref name="nameLeft"/>, the talk's
    /// sheet from <paramref name="sheetLeft"/>, the lock, key and new marks, and the button over the whole row.
    /// </summary>
    protected static Node RowLayout(
        string name, RoomTalkListItemBase<TTalk> row, Node[] faces, List<Graphic> gray, string castName,
        float nameLeft, float castInset, float sheetLeft)
    {
        var root = Ui.Image(name, Skin.Cell).Size(RoomTalkListItem.Width, RoomTalkListItem.Height).Into(out row.baseBg)
            .Children(faces).Children(
                Ui.Image("NameBg", Skin.Capsule).Size(250, 30).Anchor(Anchor.TopLeft, nameLeft, -12)
                    .Into(out row.nameBg)
                    .Children(Ui.Label(castName, TextStyle.Tag).OneLine().Fill(castInset, 0)
                        .Into(out row.talkCharaName)),
                Ui.Image("Sheet", Skin.RoundedSmall).Fill(sheetLeft, 48, 14, 8).Tint(Palette.White.WithAlpha(0.9f))
                    .Into(gray).Children(
                        Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine(16).Fill(14, 0, 110, 0)
                            .Into(out row.talkName)),
                Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Anchor(Anchor.Right, -30, -18).Into(out Image lockIcon),
                Ui.Image("NoctaKey", Skin.Circle).Size(50).Tint(Palette.Indigo).Anchor(Anchor.Right, -26, -18)
                    .Children(Ui.Icon("Key", Skin.StoryTab.Key, Palette.White, 36)).Into(out Image keyIcon),
                Ui.NewTag().Anchor(Anchor.TopRight, -12, -8).Into(out row.newIcon),
                Ui.HitArea("Button").Fill().AsButton().Into(out row.button));
        (row.lockIcon, row.m_noctaKeyIcon, row.grayTargetList) = (lockIcon.Node, keyIcon.Node, [.. gray]);
        return root;
    }
}
