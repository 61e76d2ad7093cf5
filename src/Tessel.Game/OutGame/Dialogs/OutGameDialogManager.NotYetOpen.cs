namespace Tessel.OutGame;

// What the shell and Home already ask for, of dialogs that have not been built. Each moves to its feature's folder.
partial class OutGameDialogManager
{
    public void OpenEventRankingResult(RankingResult data, Action? onClose) => NotYetOpen.Show(onClose);
}
