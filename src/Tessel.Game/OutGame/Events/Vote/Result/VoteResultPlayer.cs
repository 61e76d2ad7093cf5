namespace Tessel.OutGame.Voting.Result;

/// <summary>Home's step for the result of an ended vote: behind white, the show, and the white cleared again.</summary>
public sealed class VoteResultPlayer(PanelHomeStateTop owner, VoteResult data) : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => m_Owner.StartRoutine(OpenProcess());

    private IEnumerator OpenProcess()
    {
        var cover = m_Owner.GreetingCover;
        yield return cover.Cover(PanelHomeStateVote.FadeSeconds, Constant.COLOR_WHITE);
        var closed = false;
        OutGameManager.I.Dialog.OpenVoteResult(data, () => closed = true);
        yield return new WaitTrue(() => closed);
        yield return cover.Uncover(PanelHomeStateVote.FadeSeconds, Constant.COLOR_WHITE);
        IsEnd = true;
    }
}
