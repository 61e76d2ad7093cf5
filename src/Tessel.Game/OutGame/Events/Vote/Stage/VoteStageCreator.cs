namespace Tessel.OutGame.Voting.Stage;

/// <summary>Builds one team's stage with its characters, and moves its camera for the staging.</summary>
public sealed partial class VoteStageCreator : Component
{
    /// <summary>Where stages stand, aside from everything else of their layers.</summary>
    public static readonly Vector3 Place = new(-300, 0, 300);

    [Authored] private VoteStage voteStage;
    private VoteChibiCharas voteChibiCharas = new();

    public VoteStage VoteStage => voteStage;

    public VoteChibiCharas VoteChibiCharas => voteChibiCharas;

    /// <summary>Runs before a failed load leads to the title, so that the screen lets go of what it holds.</summary>
    public Action? OnLoadFailed { get; set; }

    public IEnumerator Prepare(VoteTarget voteTarget)
    {
        yield return voteStage.Prepare(voteTarget, OnLoadFailed);
        voteChibiCharas = new VoteChibiCharas();
        yield return voteChibiCharas.Prepare(
            voteStage.CharaParents, voteStage.BackgroundCamera.Node, voteTarget, OnLoadFailed);
    }

    public void MoveCameraToChara(int index)
    {
        if (index >= 0 && index < voteStage.CharaParents.Count)
        {
            voteStage.MoveCameraPos(voteStage.CharaParents[index].Position);
        }
    }

    public void MoveCameraToDefault() => voteStage.ResetCameraPos();

    public Vector2 GetCharaScreenPos(int index) => voteChibiCharas.GetCharaScreenPos(voteStage.MainCharaCamera, index);

    public Vector2 GetCameraSizeRatio(Camera camera) => camera.PixelSize / voteStage.MainCharaCamera.PixelSize;
}
