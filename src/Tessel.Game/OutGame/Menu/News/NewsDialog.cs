namespace Tessel.OutGame;

/// <summary>
/// The news: a list of ordinary news and one of bug reports, with the pick-ups above the first, and the article
/// that a row opens, made of typed blocks. It remembers which articles the player has read.
/// </summary>
public sealed partial class NewsDialog : UIDialogBase
{
    private const float FlipSeconds = 0.1f;
    private const float PickUpSeconds = 4;

    [Authored] private RichText titleText;
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension listCloseButton;
    [Authored] private Node bodyRoot;
    [Authored] private Node listPage;
    [Authored] private Node rowRoot;
    [Authored] private UINewsImage pickUpImage;
    [Authored] private Node pickUpRoot;
    [Authored] private UINewsImage bugImage;
    [Authored] private Node bugImageRoot;
    [Authored] private Node detailPage;
    [Authored] private ButtonExtension backButton;
    [Authored] private UINewsImage detailImage;
    [Authored] private UINewsScrollItem detailTitle;
    [Authored] private Node contentRoot;
    [Authored] private ScrollArea contentScroll;
    [Authored] private ScrollArea listScroll;
    [Authored] private NewsContentBlock[] contentResources = [];
    private readonly List<UINewsScrollItem> rows = [];
    private readonly List<NewsContentBlock> activeContents = new(10);
    private readonly Dictionary<NewsContentType, Stack<NewsContentBlock>> pools = [];
    private ButtonGroup buttonGroup = new([]);
    private Action? onCloseAction;
    private News[] defaultNews = [];
    private News[] bugNews = [];
    private News[] pickUps = [];
    private int openIndex;
    private int pickUpIndex;
    private float nextPickUpAt;
    private bool isShowingDetail;
    private bool isFlipping;

    private static SaveDataCommon Marks => GlobalDataManager.I.SaveDataCommon;

    /// <summary>The pick-ups in order; with none, the built-in picture of the first news' kind, or of news.</summary>
    public static News[] PickUpsOf(News[] newses) =>
        newses.Where(news => news.Pickup).ToArray() is { Length: > 0 } picked
            ? picked
            : [new News { Type = newses.FirstOrDefault()?.Type ?? NewsType.Other }];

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
        closeButton.SetClickAction(OnClickClose);
        listCloseButton.SetClickAction(OnClickClose);
        backButton.SetClickAction(CloseDetail);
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
        listPage.Active = false;
        ShowDetail(news);
        UpdateButtonBadge();
    });

    public void CloseDetail()
    {
        if (!isShowingDetail)
        {
            return;
        }

        isShowingDetail = false;
        Flip(() =>
        {
            ClearDetail();
            listPage.Active = true;
            ChangeNewsType(openIndex, false);
        });
    }

    protected override bool OnCloseByEscape(Action? onClose)
    {
        if (!IsOpen())
        {
            onClose?.Invoke();
            return true;
        }

        CloseDialog(null, () =>
        {
            Marks.SetReadedNewsIds(defaultNews.Concat(bugNews));
            ClearDetail();
            (listPage.Active, isShowingDetail) = (true, false);
            var closed = onCloseAction;
            onCloseAction = null;
            closed?.Invoke();
            onClose?.Invoke();
        });
        return true;
    }

    protected override void OnFrame()
    {
        if (pickUps.Length > 1 && listPage.Active && Clock.RealTime >= nextPickUpAt)
        {
            ShowPickUp(pickUpIndex + 1);
        }
    }

    private void Requested(NewsListResponse response, int newsId)
    {
        if (!this.IsAlive() || response.NewsList is not { Length: > 0 } all)
        {
            onCloseAction?.Invoke();
            return;
        }

        defaultNews = Array.FindAll(all, news => !news.IsBug());
        bugNews = Array.FindAll(all, news => news.IsBug());
        titleText.SetText(TextTemp.HomeNewsListDialog);
        buttonGroup.SetButtonInteractable(1, bugNews.Length > 0);
        var wanted = newsId > 0 ? Array.Find(all, news => news.Id == newsId) : null;
        var tab = wanted?.IsBug() == true ? 1 : 0;
        buttonGroup.SetActive(tab);
        ChangeNewsType(tab, false);
        (listPage.Active, detailPage.Active) = (wanted is null, false);
        if (wanted is not null)
        {
            ShowDetail(wanted);
        }

        OpenDialog(true);
    }

    private void OnClickTab(int index)
    {
        if (isShowingDetail)
        {
            isShowingDetail = false;
            ClearDetail();
            listPage.Active = true;
        }

        ChangeNewsType(index, true);
    }

    /// <param name="isSave">Leaving a tab counts all of its news as read.</param>
    private void ChangeNewsType(int index, bool isSave)
    {
        if (isSave)
        {
            Marks.SetReadedNewsIds(openIndex == 1 ? bugNews : defaultNews);
        }

        openIndex = index;
        UpdateButtonBadge();
        (bugImageRoot.Active, pickUpRoot.Active) = (index == 1, index == 0);
        if (index == 1)
        {
            ShowRows(bugNews);
            bugImage.SetSprite(bugNews.FirstOrDefault()?.Type ?? NewsType.Bug);
        }
        else
        {
            ShowRows(defaultNews);
            pickUps = PickUpsOf(defaultNews);
            ShowPickUp(0);
        }
    }

    private void ShowPickUp(int index)
    {
        pickUpIndex = pickUps.Length == 0 ? 0 : index % pickUps.Length;
        nextPickUpAt = Clock.RealTime + PickUpSeconds;
        pickUpImage.Set(pickUps.ElementAtOrDefault(pickUpIndex));
    }

    private void UpdateButtonBadge()
    {
        buttonGroup.Setbadge(0, Marks.IsReadedNewses(defaultNews) ? 0 : CommonBadge.Attention);
        buttonGroup.Setbadge(1, Marks.IsReadedNewses(bugNews) ? 0 : CommonBadge.Attention);
    }

    /// <summary>The rows are kept and filled again, so that tabs and openings make no new ones.</summary>
    private void ShowRows(News[] newses)
    {
        while (rows.Count < newses.Length)
        {
            var row = Templates.Of<UINewsScrollItem>().Instantiate(rowRoot);
            row.Init(OnClickNews);
            rows.Add(row);
        }

        foreach (var (index, row) in rows.Index())
        {
            row.Node.Active = index < newses.Length;
            if (index < newses.Length)
            {
                row.Set(newses[index], true);
            }
        }

        listScroll.NormalizedPosition = new Vector2(0, 1);
    }

    private void ShowDetail(News news)
    {
        isShowingDetail = true;
        Marks.SetReadedNewsId(news);
        (detailPage.Active, backButton.Node.Active) = (true, true);
        detailImage.Set(news);
        detailTitle.Set(news, false);
        detailTitle.SetClickAction(CloseDetail);
        ClearContent();
        foreach (var content in news.Contents ?? [])
        {
            if (Take(content.Type) is { } block)
            {
                block.Node.LocalScale = Vector3.One;
                block.Set(content, news.Version);
                activeContents.Add(block);
            }
        }

        contentScroll.NormalizedPosition = new Vector2(0, 1);
    }

    private NewsContentBlock? Take(NewsContentType type)
    {
        if (pools.GetValueOrDefault(type) is { Count: > 0 } pool)
        {
            var kept = pool.Pop();
            kept.Node.Active = true;
            kept.Node.MoveToLastSibling();
            return kept;
        }

        return Array.Find(contentResources, resource => resource.type == type) is { } template
            ? template.Instantiate(contentRoot)
            : null;
    }

    private void ClearContent()
    {
        foreach (var block in activeContents)
        {
            block.Node.Active = false;
            pools.TryAdd(block.type, new());
            pools[block.type].Push(block);
        }

        activeContents.Clear();
    }

    private void ClearDetail()
    {
        detailImage.SetEmpty();
        ClearContent();
        (detailPage.Active, backButton.Node.Active) = (false, false);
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
