namespace Tessel.OutGame;

/// <summary>The rows of one tab of the news, filled from a pool as they scroll by.</summary>
public sealed partial class UINewsScrollView : ScrollView<UINewsScrollItem>
{
    private News[] updateNews = [];
    private Action<News>? onClickNews;

    public void InitView(Action<News>? onClickNews) => this.onClickNews = onClickNews;

    public void UpdateNews(News[] newsList)
    {
        updateNews = newsList;
        Init(newsList.Length);
    }

    protected override void InitItem(UINewsScrollItem item) => item.Init(onClickNews);

    protected override void UpdateItem(int index, UINewsScrollItem item)
    {
        if (index < updateNews.Length)
        {
            item.Set(updateNews[index], true);
        }
    }
}
