/*
 * Runs the article page through Init, Show and Hide. Init must come first, since it creates the
 * banner and the title bar that Show fills. The back button and the title bar both end in the
 * callback given to Show, with which NewsDialog turns back to the list, and Hide empties the page
 * and drops the open flag.
 */
namespace Tessel.OutGame;

partial class NewsDialog
{
    /// <summary>The page of one article: its banner, its title bar, and its body of blocks.</summary>
    public sealed class NewsDetail
    {
        [Authored] public Node gameObject;
        [Authored] public ButtonExtension buttonBack;
        [Authored] public Node resourceRoot;
        [Authored] public Node imageRoot;
        [Authored] public UINewsContentController controller = new();
        private UINewsImage? newsImage;
        private UINewsScrollItem? newsScrollItem;
        private Action? onBack;

        /// <summary>Whether the page is open; it goes false as soon as a close begins.</summary>
        public bool Enable { get; private set; }

        public void Init()
        {
            buttonBack.SetClickAction(OnClickBack);
            newsImage = Templates.Of<UINewsImage>().Instantiate(imageRoot);
            newsImage.Node.Anchor(Anchor.TopLeft);
            newsScrollItem = Templates.Of<UINewsScrollItem>().Instantiate(resourceRoot);
            var bar = newsScrollItem.Node;
            (bar.Pivot, bar.AnchorMin, bar.AnchorMax) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
            // With pivot and anchors at the top centre, a Y of 0 sets the bar flush with the
            // article's top edge.
            bar.AnchoredPosition = bar.AnchoredPosition with { Y = 0 };
            newsScrollItem.Init(null);
            newsScrollItem.SetClickAction(OnClickBack);
            controller.Init();
            Hide();
        }

        /// <summary>Opening an article marks it read, so its title bar shows no new mark.</summary>
        public void Show(News news, Action? onBack)
        {
            this.onBack = onBack;
            // Must come before newsScrollItem.Set, which reads the stored mark to decide whether
            // to show NEW.
            Marks.SetReadedNewsId(news);
            SetEnable(true);
            (gameObject.Active, buttonBack.Node.Active) = (true, true);
            newsImage?.Set(news, DetailBannerWidth);
            newsScrollItem?.Set(news, false);
            controller.SetContent(news);
        }

        public void OnClickBack() => onBack?.Invoke();

        public void Hide()
        {
            Clear();
            SetEnable(false);
        }

        /// <summary>
        /// Changes the flag alone and leaves the nodes as they are. CloseDetail clears it before
        /// the page turns, so a second request returns early while the article is still in view.
        /// </summary>
        public void SetEnable(bool enable) => Enable = enable;

        public void Close() => Hide();

        private void Clear()
        {
            newsImage?.SetEmpty();
            controller.ScrollToTop();
            controller.Close();
            gameObject.Active = false;
            buttonBack.Node.Active = false;
        }
    }
}
