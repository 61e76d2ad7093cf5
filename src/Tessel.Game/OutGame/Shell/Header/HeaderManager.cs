namespace Tessel.OutGame;

/// <summary>
/// The bar across the top: the back button and the screen's title on the left, status items on the right.
/// </summary>
public sealed partial class HeaderManager : UIPanelFade
{
    private const float Badge_Disable_Contetn_Pos_Y = 3f;
    private const float Badge_Enable_Contetn_Pos_Y = 0f;

    [Authored] private Node bar;
    [Authored] private Node headerObj;
    [Authored] private Node rowSpring;
    [Authored] private List<Node> rightHeaderObjects = [];
    [Authored] private List<Image> lineImages = [];
    [Authored] private Canvas rightCanvas;
    [Authored] private Node usingItemContentObj;
    [Authored] private Image usingItemIcon;
    [Authored] private RichText usingItemCount;
    [Authored] private Node usingItemBadge;
    [Authored] private RichText usingItemBadgeText;
    [Authored] private ButtonExtension storyExpButton;
    [Authored] private ButtonExtension goldButton;
    [Authored] private ButtonExtension goldButton2;
    [Authored] private ButtonExtension gachaCoinButton;
    [Authored] private Node goldSaleObject;
    [Authored] private Node goldSaleDetailObject;
    [Authored] private RichText goldSaleText;
    [Authored] private RichText goldSaleDetailText;
    [Authored] private ButtonExtension backButton;
    [Authored] private RichText backTitleText;
    [Authored] private RichText backDetailText;
    private ServerDataManager data;
    private IWholeEventTop? m_wholeEvent;
    private Action? onBack;
    private string? usingItemPath;
    private DateTime? goldSaleEnd;
    private bool showsRank;

    public static bool IsMatch(int a, int b) => (a & b) == b;

    public void Init()
    {
        data = GlobalDataManager.I.Data;
        rightCanvas.Enabled = true;
        backButton.SetClickAction(OnClickBack);
        backButton.SetSound(SE_ID.CANCEL);
        backButton.SetTutorialTargetTag("HeaderReturnBack");
        Subscribe();
        OutGameManager.I.Panel.OnRequestFooterTop += OnRequestFooterTop;
        ShowFirstValues();
        Utility.SetActiveAllSceneObject(rightHeaderObjects, false);
        goldButton.SetClickAction(OnClickGoldButtonExec);
        goldButton2.SetClickAction(OnClickGoldButtonExec);
        gachaCoinButton.SetClickAction(() => OutGameManager.I.Dialog.OpenGachaItem());
        storyExpButton.SetClickAction(OnClickStoryExp);
        InitGoldSale();
    }

    /// <summary>Shows exactly these items, with a line between each two.</summary>
    public void SetRightHeader(HeaderType items) => SetRightHeader((int)items);

    /// <inheritdoc cref="SetRightHeader(HeaderType)"/>
    public void SetRightHeader(int bitFlag)
    {
        headerObj.Active = bitFlag != 0;
        showsRank = IsMatch(bitFlag, (int)HeaderType.Rank);
        var isFirst = true;
        for (var i = 0; i < rightHeaderObjects.Count; i++)
        {
            rightHeaderObjects[i].Active = IsMatch(bitFlag, 1 << i);
            if (rightHeaderObjects[i].Active)
            {
                lineImages[i].Enabled = !isFirst;
                isFirst = false;
            }
        }
    }

    public void SetRightEnable(bool enable) => rightCanvas.Enabled = enable;

    /// <summary>The bar itself stays while its parts slide; a photo of the whole screen hides it too.</summary>
    public void SetBarEnable(bool enable) => bar.Active = enable;

    /// <param name="isShowHeaderLeft">False slides the left part out, and keeps its action and texts.</param>
    public void SetOnBack(Action? onBack, string? title, string? detail, bool isShowHeaderLeft)
    {
        // With the left corner free, the rank and the gauges move into it.
        rowSpring.Active = !isShowHeaderLeft && showsRank;
        if (!isShowHeaderLeft)
        {
            FadeOutLeft();
            return;
        }

        FadeInLeft();
        this.onBack = onBack;
        ShowIfAny(backTitleText, title);
        ShowIfAny(backDetailText, detail);

        static void ShowIfAny(RichText label, string? text)
        {
            label.SetText(text);
            label.Node.Active = !string.IsNullOrEmpty(text);
        }
    }

    public void SetOnBackNull() => onBack = null;

    /// <summary>Fills the slot for an item of the screen's choice. Its amount does not follow later changes.</summary>
    public void SetCustomItem(int itemId, int assetId, string? badgeText, bool isDropItem)
    {
        usingItemBadge.Active = !string.IsNullOrEmpty(badgeText);
        usingItemContentObj.SetAnchoredPositionY(
            usingItemBadge.Active ? Badge_Enable_Contetn_Pos_Y : Badge_Disable_Contetn_Pos_Y);
        ShowAmount(usingItemCount, data.GetItemAmount(itemId));
        usingItemBadgeText.SetText(badgeText);
        usingItemIcon.Enabled = false;
        var path = usingItemPath =
            isDropItem ? ResourcePath.GetCommonItemDropPath(assetId) : ResourcePath.GetCommonSmallItemPath(assetId);
        AssetBundleLoader.I.Load<Sprite>(path, sprite =>
        {
            if (usingItemPath == path)
            {
                (usingItemIcon.Sprite, usingItemIcon.Enabled) = (sprite, sprite is not null);
            }
        });
    }

    public void SetWholeEvent(IWholeEventTop wholeEvent) => m_wholeEvent = wholeEvent;

    public void SetActiveWholeEventChibiCharas(bool isActive)
    {
        if ((m_wholeEvent as Component).IsAlive())
        {
            m_wholeEvent!.SetActiveChibiCharas(isActive);
        }
    }

    public void OnClickBack() => onBack?.Invoke();

    public void OnClickGoldButtonExec()
    {
        SetActiveWholeEventChibiCharas(false);
        UIManager.I.OpenGoldShop(() => SetActiveWholeEventChibiCharas(true), null);
    }

    public void OnClickStoryExp()
    {
        if (data.MainStoryChapter.GetNextLockEpisode(OpenConditionType.StoryLevel) is { } episode)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(episode.OpenCondition!, false);
        }
        else
        {
            UIManager.I.OpenDialog(TextTemp.MainStoryAllUnlock, null, TextTemp.MainStoryOpenConditionTitle);
        }
    }

    /// <summary>Shows the sale marks for as long as a purchase bonus runs.</summary>
    public void InitGoldSale()
    {
        goldSaleEnd = data.GetGoldSaleEndDate();
        goldSaleObject.Active = goldSaleDetailObject.Active = goldSaleEnd is not null;
        if (goldSaleEnd is not { } end)
        {
            return;
        }

        goldSaleText.Text = goldSaleDetailText.Text = data.GetGoldSaleText();
        GlobalDataManager.I.Time.Monitor.SetExpireMonitor(
            Node, end, () => goldSaleObject.Active = goldSaleDetailObject.Active = goldSaleEnd > end);
    }

    public void OnRequestFooterTop() => InitGoldSale();

    protected override void OnAwake() => FitRight();

    protected override void OnRectChanged() => FitRight();

    protected override void OnDestroyed() => unsubscribe?.Invoke();

    // The right part slides out by a fixed distance, so it stands against the right edge and reaches no further
    // from it than that: on a wide window, what stood at its left end would stay in sight once it is out.
    private void FitRight() => rightRectTransform?.Width(Math.Min(Node.Size.X, MOVE_POSITION));
}
