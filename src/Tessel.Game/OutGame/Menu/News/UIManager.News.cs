using Tessel.OutGame;

namespace Tessel;

// The news, which any screen may open, and the in-app links close.
partial class UIManager
{
    private NewsDialog? newsDialog;

    /// <param name="newsId">A positive id opens that article at once.</param>
    /// <param name="onClose">Also runs at once when there is no news to show.</param>
    public void OpenNews(int newsId = 0, Action? onClose = null) => NewsDialogSlot().OpenNews(newsId, onClose);

    /// <summary>Closes the news as the back key does, then runs the callback; with no news open, only that.</summary>
    public void CloseNews(Action? onClose = null)
    {
        if (newsDialog.IsAlive())
        {
            newsDialog!.CloseNews(onClose);
        }
        else
        {
            onClose?.Invoke();
        }
    }

    private NewsDialog NewsDialogSlot() =>
        newsDialog = newsDialog.IfAlive() ?? Templates.Of<NewsDialog>().Instantiate(m_SystemCanvasRoot);
}
