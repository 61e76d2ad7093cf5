namespace Tessel.OutGame.Voting.Result;

/// <summary>Home's step for the result of an ended vote: behind white, the show, and the white cleared again.</summary>
public sealed class VoteResultPlayer(PanelHomeStateTop owner, VoteResult data) : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => m_Owner.StartRoutine(OpenProcess());

    private IEnumerator OpenProcess()
    {
        yield return PanelHomeStateVote.WhiteFade(covers: true);
        var closed = false;
        OutGameManager.I.Dialog.OpenVoteResult(data, () => closed = true);
        yield return new WaitTrue(() => closed);
        yield return PanelHomeStateVote.WhiteFade(covers: false);
        IsEnd = true;
    }
}
