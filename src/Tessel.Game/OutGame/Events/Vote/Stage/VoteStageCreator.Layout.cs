using PostProcess;

namespace Tessel.OutGame.Voting.Stage;

partial class VoteStageCreator
{
    /// <summary>
    /// Two cameras on one rig, between the clearing camera and the interface: the stage's, which clears to the night,
    /// and the characters', which draws over it into the same picture.
    /// </summary>
    [Template(PanelHomeStateVote.StageCreatorPath)]
    private static Node Layout(VoteStageCreator creator, VoteStage stage)
    {
        creator.voteStage = stage;
        stage.profile = Profile();
        return Ui.Point("VoteStageCreator").At(Place.X, Place.Y, Place.Z).With(creator).Children(
            Ui.Point("VoteStage").With(stage).Children(
                StageLens.Of("BackgroundCamera", -60, ClearMode.Color, 1 << VoteStage.StageLayer)
                    .Into(out stage.backgroundCamera),
                StageLens.Of("MainCharaCamera", -59, ClearMode.Nothing, 1 << VoteChibiCharas.CharaLayer)
                    .Into(out stage.mainCharaCamera),

                // It sees nothing itself: the characters' picture is copied into the stage's screen before it draws.
                Ui.Point("RendererCamera").With(new Camera { Depth = -58, ClearMode = ClearMode.Nothing, LayerMask = 0 })
                    .Into(out stage.rendererCamera),
                Ui.Point("ScreenImage").Hidden().With(new SpriteRenderer()).Into(out stage.screenImage)));
    }

    /// <summary>The stage's look: its rim sinks into the night, so that the lit middle draws the eye.</summary>
    private static Profile Profile()
    {
        var profile = new Profile { Name = "VoteStage" };
        profile.Vignette.IsEnable = true;
        profile.Vignette.Color = Palette.Midnight;
        profile.Vignette.Intensity = 0.3f;
        profile.Vignette.Smoothness = 0.45f;
        return profile;
    }
}
