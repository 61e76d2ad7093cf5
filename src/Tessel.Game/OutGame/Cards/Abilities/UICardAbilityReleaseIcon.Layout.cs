/*
 * Lays out the tile of one material, an icon with the needed count above a dark strip with the
 * owned count, and hands three of its nodes through Into to the fields that the Set methods fill.
 */
namespace Tessel.OutGame;

partial class UICardAbilityReleaseIcon
{
    [Template("Prefab/Card/UICardAbilityReleaseIcon")]
    private static Node Layout(UICardAbilityReleaseIcon row) => Ui.Group("Material").Size(132, 134).Children(
        Ui.Group("IconRoot").Size(100).Anchor(Anchor.Top).Into(out row.commonItemIconRoot),
        Ui.RichText("Required", TextStyle.OnPicture).Align(Anchor.Right).OneLine().Dock(Anchor.Top, 30, 68, 22)
            .Into(out row.requirText),
        Ui.Image("Owned", Skin.RoundedSmall).Tint(Palette.Night).Dock(Anchor.Bottom, 28).Children(
            Ui.Label("Caption", TextStyle.NoteOnNight, "所持").Anchor(Anchor.Left, 8),
            Ui.RichText("Amount", TextStyle.Tag).Align(Anchor.Right).OneLine().Fill(42, 0, 8, 0).Into(out row.ownText)))
        .NoHits();
}
