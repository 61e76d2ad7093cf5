namespace Tessel.UI;

partial class CommonBadge
{
    [Template("Prefab/Common/CommonBadge")]
    private static Node Layout(CommonBadge badge) =>
        Ui.Image("CommonBadge", Skin.Badge).Anchor(Anchor.TopRight).Pivot(Anchor.Center)
            .AsRow().Padding(8, 0).AtLeast(width: 30).Floating()
            .Children(
                Ui.Icon("Attention", Icons.Exclamation, Palette.White, 22).Floating().Into(out badge.attensionImage),
                Ui.RichText("Count", TextStyle.BadgeCount).Into(out badge.countText))
            .NoHits();
}
