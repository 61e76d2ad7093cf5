/*
 * Tints the lesson's backdrop and covers it with a wipe while the stage changes. Init has to come
 * first: it puts the tint into the world and leaves the wipe hidden. ShowNextBG then starts the
 * wipe, and IsFinish is false until it has cleared. The colours are read from LessonDataManager at
 * each refresh, so no stage is kept here.
 */
namespace Tessel.LessonPlay;

/// <summary>
/// The stage until the rooms have their own root: the night sky tinted by the stage's element, and a soft wipe at
/// each change of stage.
/// </summary>
public sealed partial class LessonBGStandIn : Component, ILessonBGMediator
{
    private const float WipeSeconds = 0.3f;

    [Authored] private CanvasGroup wipe;
    private Image? tint;
    private bool m_isFinishNextBGAnimation = true;

    /// <summary>The tint lies in the world, behind the characters; the wipe covers the stage.</summary>
    public void Init()
    {
        // The tint is made once and reused by later calls. If the world isn't found it stays null,
        // colour changes are skipped, and a later Init tries again.
        if (tint is null && LessonWorld.Find() is { } world)
        {
            var node = Ui.Image("StageTint", Skin.Tiles).Tiled().Fill().NoHits();
            node.SetParent(world.Picture.Node.Parent, keepWorld: false);
            node.SiblingIndex = world.Picture.Node.SiblingIndex + 1;
            tint = node.Require<Image>();
        }

        ShowStage();
        wipe.Alpha = 0;
        wipe.Node.Active = false;
    }

    public bool IsCompleteLoadStartBG() => true;

    public bool IsNextStageReady() => true;

    public void ShowNextBG(Action onCloudOverlapping)
    {
        m_isFinishNextBGAnimation = false;
        wipe.Node.Active = true;
        Tween.Chain()
            .Then(Tween.Property(wipe, () => wipe.Alpha, alpha => wipe.Alpha = alpha, 1, WipeSeconds))
            .Call(() =>
            {
                // The callback runs while the wipe is opaque and before ShowStage, so a stage it
                // switches to is the one whose colour appears.
                onCloudOverlapping();
                ShowStage();
            })
            .Then(Tween.Property(wipe, () => wipe.Alpha, alpha => wipe.Alpha = alpha, 0, WipeSeconds))
            .WhenDone(() => (m_isFinishNextBGAnimation, wipe.Node.Active) = (true, false));
    }

    public bool IsFinish() => m_isFinishNextBGAnimation;

    public void HideHartWorldGuide()
    {
    }

    public void HideBuddyWorldGuide()
    {
    }

    public void HideAllWorldGuide()
    {
    }

    public void ShowBlur()
    {
    }

    public void HideBlur()
    {
    }

    public void ShowFeverEffectRoot() => tint?.Color = LessonPalette.Fever with { A = 0.35f };

    /// <summary>
    /// The element's colour returns only if IsFever is false by now; otherwise ShowStage keeps the
    /// fever tint.
    /// </summary>
    public void HideFeverEffectRoot() => ShowStage();

    private void ShowStage()
    {
        var stage = LessonDataManager.I.GetCurrentStage();
        var color = stage is null ? Palette.Invisible : LessonPalette.Of(stage.Element) with { A = 0.22f };
        tint?.Color = LessonDataManager.I.IsFever() ? LessonPalette.Fever with { A = 0.35f } : color;
    }

    [Template]
    private static Node Layout(LessonBGStandIn background)
    {
        var screen = Ui.Screen("WorldBG", UICameraManager.CameraType.UI, SortinLayers.Layer.UI_BG, out var root);
        root.Children(
            Ui.Image("Wipe", Skin.White).Tint(Palette.Paper).Fill().Alpha(0).Hidden().Into(out background.wipe));
        return screen;
    }
}
