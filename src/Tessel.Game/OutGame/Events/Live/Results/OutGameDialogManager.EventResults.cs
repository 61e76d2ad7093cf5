namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UIEventRankingResult? eventRankingResult;

    /// <summary>Plays an ended event's final ranking; the view lives for this one show.</summary>
    public void OpenEventRankingResult(RankingResult data, Action? onClose)
    {
        var view = Slot(ref eventRankingResult);
        Regist(view, true);
        view.Open(data, () =>
        {
            onClose?.Invoke();
            Deresist(view, true);
            view.Close();
            view.Node.Destroy();
            eventRankingResult = null;
        });
    }
}
