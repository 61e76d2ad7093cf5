/*
 * Builds the node tree that VoteEffectController switches on and off, and fills its fields through
 * Into. The effects start hidden, and the Show methods reveal a whole group at a time. Inside
 * Light, the full Darkness and the Spotlight are alternatives: ShowDarkEffect picks the first and
 * LightUp swaps to the second. Confetti and Banner are shared builders for the parts that differ
 * in sprite, text or colour.
 */
namespace Tessel.OutGame.Voting.Effects;

partial class VoteEffectController
{
    private static readonly Gradient ConfettiColors =
        new((0, Palette.Emphasis), (0.33f, Palette.Gold), (0.66f, Palette.Sky), (1, Palette.Blush));

    /// <summary>
    /// The spotlight is a gap between four dark blocks, not a mask. Each block is 2000 deep, so its
    /// middle lies half the hole plus 1000 from the centre: LeftSide sits at -280 - 1000 = -1280
    /// and ends at -280. A new block depth needs a new 1000 as well.
    /// </summary>
    private const float HoleWidth = 560;
    private const float HoleHeight = 2000;

    [Template(PanelHomeStateVote.EffectControllerPath)]
    private static Node Layout(VoteEffectController effects)
    {
        // ShowAchievementEffect picks by the number of the VoteTargetType, so the order here must
        // follow that enum.
        effects.teamSprites = [Skin.Votes.TeamStar, Skin.Votes.TeamMoon];
        return Ui.Group("VoteEffectController").Fill().NoHits().Children(
            Ui.Group("Light").Fill().Hidden().Into(out effects.lightObj).Children(
                Ui.Block("Darkness", Palette.Dim).Fill().Into(out effects.darkness),
                Ui.Group("Spotlight").Fill().Hidden().Into(out effects.lightTrans).Children(
                    Ui.Block("Top", Palette.Dim).Size(4000, 2000).At(0, HoleHeight / 2 + 1000),
                    Ui.Block("Bottom", Palette.Dim).Size(4000, 2000).At(0, -(HoleHeight / 2) - 1000),
                    Ui.Block("LeftSide", Palette.Dim).Size(2000, HoleHeight).At(-(HoleWidth / 2) - 1000, 0),
                    Ui.Block("RightSide", Palette.Dim).Size(2000, HoleHeight).At(HoleWidth / 2 + 1000, 0),
                    Ui.Image("Cone", Skin.Sessions.Spot).Size(560, 760).At(0, 80).Tint(Palette.PaleGold.WithAlpha(0.55f)),
                    Ui.Image("Glow", Skin.Glow).Size(520, 200).At(0, -200).Tint(Palette.White.WithAlpha(0.5f)))),
            Ui.Group("Confetti").Fill().Hidden().Into(out effects.kamihubukiObj).Children(
                Confetti("Confetti1", Skin.Diamond, 16, (14, 24)).Into(out effects.kamihubuki1),
                Confetti("Confetti2", Skin.Sparkle, 10, (18, 30)).Into(out effects.kamihubuki2),
                Confetti("Confetti3", Skin.Star, 8, (16, 26)).Into(out effects.kamihubuki3)),
            Banner("Achievement", "目標達成！", Palette.Emphasis).Hidden().Into(out effects.achievementEffectObj)
                .Children(Ui.Image("Team", Skin.Votes.TeamStar).Size(120).Anchor(Anchor.Center, 0, 110)
                    .Into(out effects.teamImage)),
            Banner("Complete", "ステージコンプリート！", Palette.Gold).Hidden().Into(out effects.completeEffectObj),
            Ui.Group("GradeUpStart").Fill().Hidden().Into(out effects.garadeUpStartObj).Children(
                Ui.Image("Flash", Skin.Glow).Size(1600, 900).Tint(Palette.White.WithAlpha(0.85f)),
                Ui.Label("Text", TextStyle.Banner with { Size = 48 }, "ステージが輝きだした…！")),
            Banner("GradeUpEnd", "ステージグレードアップ！", Palette.Sky).Hidden().Into(out effects.garadeUpEndObj),
            VoteHeartEffect.Layout(out effects.voteHeartEffect));
    }

    /// <summary>
    /// The longest lifetime, 6 seconds, equals ConfettiFallSeconds, which FadeoutKamihubuki waits
    /// after the fade before it hides the group. A longer lifetime without a longer wait would cut
    /// off the last pieces in mid-air.
    /// </summary>
    private static Node Confetti(string name, Sprite sprite, float perSecond, Spread size) =>
        Ui.Point(name).Anchor(Anchor.Top, 0, 40).With(new ParticleEmitter
        {
            Sprites = [sprite],
            SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
            SortingOrder = 40,
            Loops = true,
            Duration = 2,
            PerSecond = perSecond,
            Area = new(1800, 10, 0),
            Direction = (260, 280),
            StartSpeed = (90, 180),
            StartLifetime = (4, 6),
            StartSize = size,
            Spin = (-180, 180),
            Sway = 30,
            Palette = ConfettiColors,
        });

    /// <summary>A ribbon across the screen with its words in an outline, over a burst of rays.</summary>
    private static Node Banner(string name, string text, Color color) => Ui.Group(name).Fill().NoHits().Children(
        Ui.Image("Rays", Skin.TalkRays).Size(1100).Tint(color.WithAlpha(0.35f)),
        Ui.Image("Ribbon", Skin.Capsule).Size(980, 120).Tint(color),
        Ui.Image("Rim", Skin.CapsuleThin).Size(940, 12).At(0, -44).Tint(Palette.White.WithAlpha(0.7f)),
        Ui.Label("Text", TextStyle.Banner with { Size = 56 }, text));
}
