namespace Tessel.Tutorial;

partial class TutorialScreen
{
    /// <summary>The arrow's picture, and the room under its tip within it.</summary>
    private const float ArrowHeight = 84;
    private const float ArrowFoot = 8;

    // The arrow's tip stops where the highlight ends, so that nothing of the target, nor of what shows around it in the
    // highlight, lies under the arrow.
    [Template("Prefab/Tutorial/TutorialScreen")]
    private static SceneNode Layout(TutorialScreen screen) => Ui.Group("TutorialScreen").Fill().Children(
        Ui.Block("TutorialBlock", Palette.Invisible).Fill().Into(out screen.blockScreen),
        Ui.Group("Mask").With(new OuterFillImage { Sprite = Skin.TutorialHole, Mode = ImageMode.Sliced }).NoHits()
            .Into(out screen.mask),
        Ui.HitArea("Left").Dock(Anchor.Left, 0).Into(out screen.tapRecievers[0]),
        Ui.HitArea("Right").Dock(Anchor.Right, 0).Into(out screen.tapRecievers[1]),
        Ui.HitArea("Bottom").Dock(Anchor.Bottom, 0).Into(out screen.tapRecievers[2]),
        Ui.HitArea("Top").Dock(Anchor.Top, 0).Into(out screen.tapRecievers[3]),
        Ui.Image("GuideArrow", Skin.TutorialArrow).NoHits()
            .Pivot(0.5f, -((MASK_SIZE_OFFSET.Y / 2) - ArrowFoot) / ArrowHeight).Into(out screen.tapArrow));
}
