namespace Tessel.OutGame;

partial class NewsDialog
{
    /// <summary>The list page: a tab of ordinary news under its pick-ups, or a tab of bug reports under its banner.</summary>
    public sealed class NewsList
    {
        [Authored] public Node gameObject;
        [Authored] public UINewsScrollView scrollView;
        [Authored] public UINewsSnapView snapView;
        [Authored] public Node bugImageRoot;
        private News[] defaultNews = [];
        private News[] bugNews = [];
        private UINewsImage? newsImage;
        private ButtonGroup? buttonGroup;
        private int openIndex;

        public bool Enable { get; private set; }

        /// <summary>The tab shown: 0 for the ordinary news, 1 for the bug reports.</summary>
        public int OpenIndex => openIndex;

        /// <summary>The pick-ups in order; with none, the built-in picture of the first news' kind, or of news.</summary>
        public static News[] PickUpsOf(News[] newses) =>
            newses.Where(news => news.Pickup).ToArray() is { Length: > 0 } picked
                ? picked
                : [new News { Type = newses.FirstOrDefault()?.Type ?? NewsType.Other }];

        public void Init(ButtonGroup buttonGroup) => this.buttonGroup = buttonGroup;

        public void Set(NewsListResponse res, Action<News> onClickNews, int index)
        {
            if (newsImage is null)
            {
                newsImage = Templates.Of<UINewsImage>().Instantiate(bugImageRoot);
                newsImage.Node.Anchor(Anchor.TopLeft);
                bugImageRoot.Active = false;
            }

            var all = res.NewsList ?? [];
            defaultNews = Array.FindAll(all, news => !news.IsBug());
            bugNews = Array.FindAll(all, news => news.IsBug());
            scrollView.InitView(onClickNews);
            ChangeNewsType(index, false);
        }

        /// <param name="isSave">Leaving a tab counts all of its news as read.</param>
        public void ChangeNewsType(int index, bool isSave)
        {
            if (isSave)
            {
                Marks.SetReadedNewsIds(openIndex == 1 ? bugNews : defaultNews);
            }

            openIndex = index;
            UpdateButtonBadge();
            (bugImageRoot.Active, snapView.Node.Active) = (index == 1, index == 0);
            if (index == 1)
            {
                scrollView.UpdateNews(bugNews);
                newsImage?.SetSprite(bugNews.FirstOrDefault()?.Type ?? NewsType.Bug, ListBannerWidth);
            }
            else
            {
                scrollView.UpdateNews(defaultNews);
                SetPickUp(defaultNews);
            }
        }

        public void SetPickUp(News[] newses) => snapView.InitView(PickUpsOf(newses));

        public void UpdateButtonBadge()
        {
            buttonGroup?.Setbadge(0, Marks.IsReadedNewses(defaultNews) ? 0 : CommonBadge.Attention);
            buttonGroup?.Setbadge(1, Marks.IsReadedNewses(bugNews) ? 0 : CommonBadge.Attention);
        }

        public void Show() => SetEnable(true);

        public void Hide() => SetEnable(false);

        public void SetEnable(bool enable) => gameObject.Active = Enable = enable;

        /// <summary>Shows which tab is open, on the tabs only; the list follows when it is set.</summary>
        public void SetOpenIndex(int index)
        {
            openIndex = index;
            buttonGroup?.SetActive(index);
        }

        /// <summary>Everything that was listed counts as read once the news closes.</summary>
        public void Close()
        {
            Marks.SetReadedNewsIds(defaultNews.Concat(bugNews));
            UpdateButtonBadge();
            Hide();
        }
    }
}
