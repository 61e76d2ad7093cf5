namespace Tessel.OutGame;

/// <summary>
/// The news: a list of ordinary news and one of bug reports, with the pick-ups above the first, and the article
/// that a row opens, made of typed blocks. It remembers which articles the player has read.
/// </summary>
public sealed partial class NewsDialog : UIDialogBase
{
    public const float ListBannerWidth = 383;
    public const float DetailBannerWidth = 433;
    private const float FlipSeconds = 0.1f;

    [Authored] private RichText titleText;
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension listCloseButton;
    [Authored] private Node bodyRoot;
    [Authored] private NewsList newsList = new();
    [Authored] private NewsDetail detail = new();
    private ButtonGroup buttonGroup = new([]);
    private Action? onCloseAction;
    private bool isFlipping;

    private static SaveDataCommon Marks => GlobalDataManager.I.SaveDataCommon;

    /// <param name="newsId">A positive id opens that article at once.</param>
    public void OpenNews(int newsId, Action? onClosed)
    {
        bodyRoot.LocalRotation = Quaternion.Identity;
        onCloseAction = onClosed;
        NetworkManager.I.Request(new NewsListApi
        {
            OnSuccess = response => Requested(response, newsId),
            OnError = _ => onCloseAction?.Invoke(),
        });
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(OnClickTab, 0, ButtonTapSound.ChangeTab);
        newsList.Init(buttonGroup);
        closeButton.SetClickAction(OnClickClose);
        listCloseButton.SetClickAction(OnClickClose);
    }

    public void CloseNews(Action? onClose)
    {
        if (IsOpen())
        {
            OnCloseByEscape(onClose);
        }
        else
        {
            onClose?.Invoke();
        }
    }

    public void OnClickClose() => OnCloseByEscape(null);

    public void OnClickNews(News news) => Flip(() =>
    {
        newsList.Hide();
        detail.Show(news, CloseDetail);
        newsList.UpdateButtonBadge();
    });

    /// <summary>Back to the list, once however often it is asked for while the page turns.</summary>
    public void CloseDetail()
    {
        if (!detail.Enable)
        {
            return;
        }

        detail.SetEnable(false);

        // While the body is still turning to open an article, it goes back to the list on that same turn.
        if (isFlipping)
        {
            detail.Hide();
            newsList.Show();
            return;
        }

        Flip(() =>
        {
            detail.Hide();
            newsList.Show();
        });
    }

    protected override void OnInit() => detail.Init();

    protected override bool OnCloseByEscape(Action? onClose)
    {
        if (!IsOpen())
        {
            onClose?.Invoke();
            return true;
        }

        CloseDialog(null, () =>
        {
            newsList.Close();
            detail.Close();
            var closed = onCloseAction;
            onCloseAction = null;
            closed?.Invoke();
            onClose?.Invoke();
        });
        return true;
    }

    private void Requested(NewsListResponse response, int newsId)
    {
        if (!this.IsAlive() || response.NewsList is not { Length: > 0 } all)
        {
            onCloseAction?.Invoke();
            return;
        }

        // The dialog rises as it was left, and takes this answer once it stands open.
        if (!OpenDialog(true, onComplete: () => Fill(response, all, newsId)))
        {
            Fill(response, all, newsId);
        }
    }

    private void Fill(NewsListResponse response, News[] all, int newsId)
    {
        titleText.SetText(TextTemp.HomeNewsListDialog);
        buttonGroup.SetButtonInteractable(1, all.Any(news => news.IsBug()));
        if (newsId > 0 && Array.Find(all, news => news.Id == newsId) is { } wanted)
        {
            var tab = wanted.IsBug() ? 1 : 0;
            newsList.SetOpenIndex(tab);
            newsList.Hide();
            newsList.Set(response, OnClickNews, tab);
            detail.Show(wanted, CloseDetail);
        }
        else
        {
            newsList.SetOpenIndex(0);
            newsList.Set(response, OnClickNews, 0);
            newsList.Show();
            detail.Hide();
        }
    }

    private void OnClickTab(int index)
    {
        CloseDetail();
        newsList.ChangeNewsType(index, true);
    }

    /// <summary>The body turns edge-on, changes, and turns back.</summary>
    private void Flip(Action change)
    {
        if (isFlipping)
        {
            return;
        }

        isFlipping = true;
        Tween.Chain()
            .Then(bodyRoot.TurnLocalTo(new Vector3(0, 90, 0), FlipSeconds))
            .WhenDone(() =>
            {
                change();
                Tween.Chain()
                    .Then(bodyRoot.TurnLocalTo(Vector3.Zero, FlipSeconds))
                    .WhenDone(() => isFlipping = false);
            });
    }
}
