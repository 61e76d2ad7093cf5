namespace Tessel.Net;

/// <summary>What a number of votes adds to a candidate's stage.</summary>
public sealed class VoteStage
{
    public int NeedCount;
    public VoteStageType Type;
    public int CardId;
    public int StageLevel;
    public OpenStatus Status;
}
