namespace Tessel.OutGame.Voting.Missions;

/// <summary>A team's marks: those still ahead first, each group by the count that it needs.</summary>
public sealed class VoteMissionScrollView : ScrollView<VoteMissionScrollViewItem>
{
    [Authored] private List<VoteStage> stages = [];
    private VoteTargetType voteTargetType;

    public int ItemId { get; private set; }

    public static Node Layout(out VoteMissionScrollView list)
    {
        list = new VoteMissionScrollView();
        return list.Rows("VoteMissions", Ui.Widget<VoteMissionScrollViewItem>("Mission"), gap: 10, margin: 8);
    }

    /// <summary>Unreached marks before reached ones, and within each the nearer first.</summary>
    public static List<VoteStage> Ordered(IEnumerable<VoteStage> stages) =>
        [.. stages.OrderBy(stage => stage.Status).ThenBy(stage => stage.NeedCount)];

    public void Set(VoteTarget voteTarget, VoteTargetType type, int itemId)
    {
        stages = Ordered(voteTarget.Stages ?? []);
        (voteTargetType, ItemId) = (type, itemId);
        Init(stages.Count);
    }

    protected override int DataLength => stages.Count;

    protected override void UpdateItem(int index, VoteMissionScrollViewItem item) =>
        item.UpdateItem(stages[index], voteTargetType, ItemId);

    protected override void InitItem(VoteMissionScrollViewItem item) => item.Init();
}
