/*
 * Defines the node trees and motion clips for two short bursts and two full-screen presentations,
 * registered under the resource paths that Layout loads. Clip keys are pairs of a time in seconds
 * and a value. The coroutines of the same class look up pictures by node path and wait on the
 * animators, so the node names and clip lengths here are part of what they rely on.
 */
namespace Tessel.OutGame;

// The effects and presentations of the board, each with an animator whose one state sets its length.
partial class PanelCardStateAbilityRelease
{
    /// <summary>
    /// Each path serves twice, in a Template attribute and in Layout's Require call, and the
    /// constant keeps the two in step.
    /// </summary>
    private const string ReleaseEffectPath = "Effect/effect_ability_release";
    private const string SkillEffectPath = "Effect/effect_ability_skill_up";
    private const string AwakeningPath = "Effect/ability_awake";
    private const string FullReleasePath = "Effect/ability_complete";
    /// <summary>
    /// Sets the clip length and the end of the Halo motion. The other times are absolute: the new
    /// picture fades in from 2 to 2.3 seconds, around the flash's peak at 2.1, and signB appears
    /// from 4 to 4.3, the moment SignSoundDelay counts to. A clip shorter than 4.4 seconds would
    /// lose the last signature keys.
    /// </summary>
    private const float AwakeningSeconds = 6;
    /// <summary>
    /// The caption's last key is at 1.3 seconds; after that Halo alone keeps moving until the end.
    /// </summary>
    private const float FullReleaseSeconds = 3.2f;

    [Template(ReleaseEffectPath)]
    private static Node ReleaseEffect() => Burst("effect_ability_release", Palette.Gold, "能力開放！");

    [Template(SkillEffectPath)]
    private static Node SkillUpEffect() => Burst("effect_ability_skill_up", Palette.Sky, "スキルアップ！");

    /// <summary>The old picture gives way to the new in a flash; the autographs are written after that.</summary>
    [Template(AwakeningPath)]
    private static Node Awakening() => Ui.Group("ability_awake").Fill().NoHits().Children(
            Ui.Image("Shade", Skin.White).Tint(Palette.Midnight.WithAlpha(0.86f)).Fill(-400),
            Ui.Image("Halo", Skin.Glow).Tint(Palette.PaleGold).Size(900),
            Ui.Group("card").Size(520, 746).At(0, -20).Children(
                Ui.Mark("cardA").Fill(),
                Ui.Mark("cardB").Fill().Alpha(0)),
            Ui.Group("sign").Size(300, 150).At(170, -250).Children(
                Ui.Mark("signA").Fill().Children(Ui.Mark("signA_white").Fill().Alpha(0)),
                Ui.Mark("signB").Fill().Alpha(0)),
            Ui.Image("Flash", Skin.White).Fill(-400).Alpha(0),
            Ui.Label("Caption", TextStyle.Banner, "覚醒！").OneLine().Anchor(Anchor.Bottom, 0, 40).Alpha(0))
        .Animated(MotionClip.Once("Awake", AwakeningSeconds)
            .Scale("Halo", (0, 0.6f), (2.2f, 1.1f), (AwakeningSeconds, 1))
            .Alpha("card/cardB", (0, 0), (2, 0), (2.3f, 1))
            .Alpha("Flash", (0, 0), (1.9f, 0), (2.1f, 1), (2.6f, 0))
            .Scale("card", (0, 0.92f), (2.1f, 1), (2.4f, 1.06f), (3, 1))
            .Alpha("sign/signA/signA_white", (0, 0), (3.6f, 0), (4, 1), (4.4f, 0))
            .Alpha("sign/signB", (0, 0), (4, 0), (4.3f, 1))
            .Alpha("Caption", (0, 0), (2.4f, 0), (2.8f, 1)));

    [Template(FullReleasePath)]
    private static Node FullRelease() => Ui.Group("ability_complete").Fill().NoHits().Children(
            Ui.Image("Shade", Skin.White).Tint(Palette.Midnight.WithAlpha(0.86f)).Fill(-400),
            Ui.Image("Halo", Skin.Glow).Tint(Palette.Blush).Size(1000),
            Ui.Group("Chara_card").Size(520, 746).At(0, -20).Children(Ui.Mark("card").Fill()),
            Ui.Label("Caption", TextStyle.Banner, "ノクタロード完全開放！").OneLine().Anchor(Anchor.Bottom, 0, 40)
                .Alpha(0))
        .Animated(MotionClip.Once("Complete", FullReleaseSeconds)
            .Scale("Halo", (0, 0.4f), (1.2f, 1.15f), (FullReleaseSeconds, 1))
            .Scale("Chara_card", (0, 0.85f), (0.5f, 1.05f), (0.8f, 1))
            .Alpha("Caption", (0, 0), (0.8f, 0), (1.3f, 1)));

    /// <summary>
    /// Shared by both bursts, so they last the same 1.1 seconds. Glow and caption have faded to
    /// zero by the end, and the node can be removed without a visible jump.
    /// </summary>
    private static Node Burst(string name, Color color, string caption) => Ui.Group(name).Fill().NoHits().Children(
            Ui.Image("Glow", Skin.Glow).Tint(color).Size(700),
            Ui.Label("Caption", TextStyle.Banner, caption).OneLine())
        .Animated(MotionClip.Once("Burst", 1.1f)
            .Scale("Glow", (0, 0.2f), (0.35f, 1.1f), (1.1f, 1.3f))
            .Alpha("Glow", (0, 0), (0.2f, 1), (1.1f, 0))
            .Scale("Caption", (0, 0.6f), (0.25f, 1.1f), (0.4f, 1))
            .Alpha("Caption", (0, 0), (0.2f, 1), (0.85f, 1), (1.1f, 0)));
}
