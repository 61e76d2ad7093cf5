/*
 * Builds the node tree of the vote result and hands its parts to the UIVoteResult that plays on
 * it. Parts that the show switches on later start hidden, and the two team points are gathered in
 * a list on the way. The lights hang in a group of their own scale, so their positions are written
 * in small units. The clips at the end find their targets by node name and start under the state
 * names that the show's routine plays and waits for.
 */
namespace Tessel.OutGame.Voting.Result;

partial class UIVoteResult
{
    /// <summary>Layout units in one unit of the lights, whose sweep then spans both characters.</summary>
    private const float LightScale = 220;

    [Template("Prefab/Vote/UIVoteResult")]
    private static Node Layout(UIVoteResult show)
    {
        // Both sprite lists are indexed by the winner's index, so they must keep one team order,
        // the same as Team0 and Team1 below. The shorter list also limits which winners can be
        // shown.
        show.teamLogoSprite = [Skin.Votes.TeamStar, Skin.Votes.TeamMoon];
        show.teamNameSprite = [Skin.Votes.NameStar, Skin.Votes.NameMoon];
        var roots = new List<Node>();
        var root = Ui.Group("UIVoteResult").Fill().With(show).Children(
            Ui.Block("Night", Palette.Night).Fill(),
            Ui.Tiling(Palette.White.WithAlpha(0.05f)),
            Ui.Image("Floor", Skin.Glow).Size(1500, 260).At(0, -250).Tint(Palette.Indigo.WithAlpha(0.8f)),
            Ui.Block("BlackBG", Palette.Dim).Fill().Hidden().Into(out show.blackBG),
            Ui.Group("Lights").Scale(LightScale).Children(
                Ui.Group("Light2").Size(1, 1).Hidden().Into(out show.light2).Children(
                    Ui.Image("Glow", Skin.Glow).Size(2.6f, 1.4f).At(0, -2.4f).Tint(Palette.Lavender.WithAlpha(0.6f))),
                Ui.Group("Light1").Size(1, 1).Hidden().Into(out show.light1).Children(
                    Ui.Image("Cone", Skin.Sessions.Spot).Size(1.8f, 2.6f).At(0, -1.1f)
                        .Tint(Palette.PaleGold.WithAlpha(0.7f)),
                    Ui.Image("Pool", Skin.Glow).Size(2.2f, 0.8f).At(0, -2.3f).Tint(Palette.PaleGold.WithAlpha(0.7f)))),
            Ui.Group("Charas").Fill().Children(
                Ui.Point("Team0").Anchor(Anchor.Center, -300, -300).Into(roots),
                Ui.Point("Team1").Anchor(Anchor.Center, 300, -300).Into(roots)),
            Ui.Picture("EventLogo").Size(460, 140).Anchor(Anchor.Top, 0, -30).Into(out show.eventLogoImage),
            Ui.Group("Result").Fill().Hidden().Into(out show.resultObj).At(0, 50).Children(
                Ui.Image("Rays", Skin.TalkRays).Size(900).At(0, 40).Tint(Palette.PaleGold.WithAlpha(0.3f)),
                Ui.Image("Ribbon", Skin.Capsule).Size(760, 110).At(0, 60).Tint(Palette.Emphasis),
                Ui.Label("Caption", TextStyle.Banner with { Size = 30 }, "勝利チーム").At(0, 150),
                Ui.Image("TeamLogo").Size(140).At(-300, 60).Into(out show.teamLogoImage),
                Ui.Image("TeamName").Size(520, 90).At(40, 60).Into(out show.teamNameImage)),
            Ui.Image("White", Skin.White).Fill().Into(out show.whiteScreen),
            Ui.TapArea("VoteResultTap").Into(out show.tapReciever));
        // Copied only after the tree is built, since the points join the list while it is being
        // built. Slot 0 is Team0 on the left, slot 1 Team1 on the right.
        show.charaRoots = [.. roots];
        // The targets are paths of node names, such as Result/Rays, so renaming a node above means
        // changing its clip too. The lengths matter as well: the routine waits on the progress of
        // FadeIn and ShowResult.
        return root.Animated(
                MotionClip.Once("Idle", 0.1f),
                MotionClip.Once(FadeInState, 1.2f)
                    .Alpha("EventLogo", (0, 0), (0.6f, 1))
                    .Scale("EventLogo", (0, 1.4f), (0.6f, 1, Easing.OutBack)),
                MotionClip.Once(ShowResultState, 1.6f)
                    .Scale("Result", (0, 0.2f), (0.4f, 1.1f, Easing.OutBack), (0.6f, 1))
                    .Alpha("Result/Rays", (0, 0), (0.8f, 1)))
            .Into(out show.animator);
    }
}
