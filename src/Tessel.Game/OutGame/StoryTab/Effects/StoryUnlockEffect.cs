/*
 * Draws a burst and five sparkles over an area of a story banner's size, hidden until something
 * activates the node. Enabling it resets their start values and then starts tweens owned by the
 * component.
 */
namespace Tessel.OutGame;

/// <summary>The flash of light over a chapter's banner as the chapter opens. It plays each time it is shown.</summary>
public sealed class StoryUnlockEffect : Component
{
    /// <summary>
    /// Shared by the three tweens, so that they end together.
    /// </summary>
    public const float Seconds = 1f;

    [Authored] private Image burst;
    [Authored] private Node sparkles;

    [Template("Prefab/OutGame/StoryUnlockEffect")]
    private static Node Layout(StoryUnlockEffect effect) =>
        Ui.Group("StoryUnlockEffect").Size(StorySelectBannerListItem.Width, StorySelectBannerListItem.Height)
            .Hidden().Children(
                Ui.Image("Burst", Skin.StoryTab.Burst).Size(480).Tint(Palette.PaleGold).Into(out effect.burst),
                Ui.Group("Sparkles").Fill().Into(out effect.sparkles).Children(
                    Sparkle(-150, 70, 40), Sparkle(160, 60, 30), Sparkle(-120, -80, 26), Sparkle(140, -70, 44),
                    Sparkle(0, 100, 22)))
            .NoHits();

    protected override void OnEnabled()
    {
        // A finished run leaves the burst at scale 1.4 with alpha 0 and the sparkles at 1.2.
        // Without these resets a second showing would start from there, with an invisible burst.
        burst.Node.LocalScale = new Vector3(0.2f);
        burst.Color = burst.Color.WithAlpha(1);
        sparkles.LocalScale = new Vector3(0.6f);
        burst.Node.ScaleTo(1.4f, Seconds).Eased(Easing.OutCubic).OwnedBy(this);
        burst.FadeTo(0, Seconds).Eased(Easing.InQuad).OwnedBy(this);
        sparkles.ScaleTo(1.2f, Seconds).Eased(Easing.OutBack).OwnedBy(this);
    }

    private static Node Sparkle(float x, float y, float size) =>
        Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, size).At(x, y);
}
