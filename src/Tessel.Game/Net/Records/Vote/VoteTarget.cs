namespace Tessel.Net;

/// <summary>A candidate of a vote, whose stage grows with the votes.</summary>
public sealed class VoteTarget
{
    public int Id;
    public string Name;
    public int Count;
    public int StageAssetId;
    public int BgmId;
    public VoteStage[] Stages;

    public int GetOpenedStageLevel() =>
        OpenStages(VoteStageType.Upgrade).Select(stage => stage.StageLevel).Append(1).Max();

    public List<int> GetOpendCardIds() => [.. OpenStages(VoteStageType.AddChara).Select(stage => stage.CardId)];

    /// <summary>For each card that can join the stage, whether it has.</summary>
    public Dictionary<int, bool> GetAllCardOpenDict()
    {
        var cards = new Dictionary<int, bool>();
        foreach (var stage in (Stages ?? []).Where(stage => stage.Type == VoteStageType.AddChara))
        {
            cards[stage.CardId] = stage.Status == OpenStatus.Open;
        }

        return cards;
    }

    public bool IsAllComplete() => (Stages ?? []).All(stage => stage.Status == OpenStatus.Open);

    private IEnumerable<VoteStage> OpenStages(VoteStageType type) =>
        (Stages ?? []).Where(stage => stage.Type == type && stage.Status == OpenStatus.Open);
}
