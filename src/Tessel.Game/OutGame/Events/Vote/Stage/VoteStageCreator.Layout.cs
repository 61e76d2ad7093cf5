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
        return Ui.Point("VoteStageCreator").At(Place.X, Place.Y, Place.Z).With(creator).Children(
            Ui.Point("VoteStage").With(stage).Children(
                Lens("BackgroundCamera", -60, ClearMode.Color, VoteStage.StageLayer).Into(out stage.backgroundCamera),
                Lens("MainCharaCamera", -59, ClearMode.Nothing, VoteChibiCharas.CharaLayer)
                    .Into(out stage.mainCharaCamera),
                Ui.Point("ScreenImage").Hidden().With(new SpriteRenderer()).Into(out stage.screenImage)));
    }

    private static Node Lens(string name, float depth, ClearMode clear, int layer) => Ui.Point(name).With(new Camera
    {
        Orthographic = false,
        FieldOfView = 30,
        Near = 0.05f,
        Far = 20,
        Depth = depth,
        ClearMode = clear,
        Background = Palette.Midnight,
        LayerMask = 1 << layer,
    });
}
