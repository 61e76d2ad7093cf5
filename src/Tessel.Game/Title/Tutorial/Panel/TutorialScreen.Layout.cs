namespace Tessel.Tutorial;

partial class TutorialScreen
{
    [Template("Prefab/Tutorial/TutorialScreen")]
    private static SceneNode Layout(TutorialScreen screen) => Ui.Group("TutorialScreen").Fill().Children(
        Ui.Block("TutorialBlock", Palette.Invisible).Fill().Into(out screen.blockScreen),
        Ui.Group("Mask").With(new OuterFillImage { Sprite = Skin.TutorialHole, Mode = ImageMode.Sliced }).NoHits()
            .Into(out screen.mask),
        Ui.HitArea("Left").Dock(Anchor.Left, 0).Into(out screen.tapRecievers[0]),
        Ui.HitArea("Right").Dock(Anchor.Right, 0).Into(out screen.tapRecievers[1]),
        Ui.HitArea("Bottom").Dock(Anchor.Bottom, 0).Into(out screen.tapRecievers[2]),
        Ui.HitArea("Top").Dock(Anchor.Top, 0).Into(out screen.tapRecievers[3]),
        Ui.Image("GuideArrow", Skin.TutorialArrow).Pivot(Anchor.Bottom).NoHits().Into(out screen.tapArrow));
}
