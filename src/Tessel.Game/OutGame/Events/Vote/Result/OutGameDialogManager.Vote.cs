using Tessel.OutGame.Voting.Result;

namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UIVoteResult? uIVoteResult;

    /// <summary>Plays the result of an ended vote; every show starts from a fresh copy.</summary>
    public void OpenVoteResult(VoteResult data, Action? onClose)
    {
        var show = Slot(ref uIVoteResult);
        Regist(show, true);
        show.Open(data, () =>
        {
            onClose?.Invoke();
            Deresist(show, true);
            show.Close();
            Utility.DestroySceneObject(show);
            uIVoteResult = null;
        });
    }
}
