namespace Tessel;

partial class FixedScrollbar
{
    /// <summary>The theme's bar, along its parent's right or bottom edge.</summary>
    public static Node Layout(LayoutAxis axis) =>
        Ui.Image("Scrollbar", Skin.RoundedSmall).BorderScale(0.45f).Tint(Palette.Indigo.WithAlpha(0.2f)).TakesHits(6)
            .Dock(axis == LayoutAxis.Vertical ? Anchor.Right : Anchor.Bottom, thickness: 8, gap: 2, margin: 8)
            .Children(Ui.Image("Handle", Skin.RoundedSmall).BorderScale(0.45f).Tint(Palette.Blush).Fill()
                .Into(out Graphic handle))
            .With(new FixedScrollbar { axis = axis, handleRect = handle.Node, TargetGraphic = handle })
            .Alpha(0);
}
