namespace Tessel.OutGame;

/// <summary>
/// One card of a stamp series: its ten places, each with its reward and, once pushed, its stamp, read against the
/// place in the series that the page was given.
/// </summary>
public sealed partial class GachaStampSnapScrollViewItem : Component
{
    public const float ICON_SIZE = 85;

    [Authored] private RichText cardNumText;
    [Authored] private RichText stampNumText;
    [Authored] private RichText stampNameText;
    [Authored] private RichText termText;
    [Authored] private Node[] itemParents = [];
    [Authored] private GetIcon getIconResource;
    private readonly List<GetIcon> getIcons = [];
    private readonly GachaStampItemButton?[] itemButtons = new GachaStampItemButton?[GachaStampSnapScrollView.StampsPerCard];
    private int currentCardIndex;
    private int currentStampIndex;
    private DateTime endAt;
    private Action? onCloseItemDetail;

    /// <summary>The card that the page was last filled with; -1 before that.</summary>
    public int CardIndex { get; private set; } = -1;

    /// <summary>How many stamps a card shows as pushed, for a player who stands at a place in the series.</summary>
    public static int PushedOn(int cardIndex, int currentCardIndex, int currentStampIndex) =>
        cardIndex == currentCardIndex
            ? currentStampIndex + 1
            : cardIndex < currentCardIndex ? GachaStampSnapScrollView.StampsPerCard : 0;

    /// <param name="currentStampIndex">The last place pushed on the current card; -1 for none yet.</param>
    public void Init(int currentCardIndex, int currentStampIndex, DateTime endAt)
    {
        (this.currentCardIndex, this.currentStampIndex, this.endAt) = (currentCardIndex, currentStampIndex, endAt);
        for (var i = 0; i < itemParents.Length && i < itemButtons.Length; i++)
        {
            if (itemButtons[i] is not null)
            {
                continue;
            }

            var place = itemButtons[i] = GachaStampItemButton.CreateGachaStampItemButton(itemParents[i]);
            var got = getIconResource.Instantiate(place.Node);
            got.Node.Active = false;
            got.Node.SizeDelta = new Vector2(ICON_SIZE);
            got.Node.LocalPosition = Vector3.Zero;
            got.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SYSTEM);
            getIcons.Add(got);
        }
    }

    public void Set(GachaStampCard stampCard, int cardIndex, string stampName, int cardMaxNum, Action? onCloseItemDetail)
    {
        (this.onCloseItemDetail, CardIndex) = (onCloseItemDetail, cardIndex);
        var pushed = PushedOn(cardIndex, currentCardIndex, currentStampIndex);
        stampNumText.SetText(string.Format(TextTemp.GachaStampStampNum, Math.Max(pushed, 0)));
        cardNumText.SetText(string.Format(TextTemp.GachaStampCardNum, cardIndex + 1, cardMaxNum));
        termText.SetText(PanelGachaStateTop.FormatTerm(endAt, TextTemp.GachaStampTerm));
        stampNameText.SetText(stampName);
        for (var i = 0; i < itemButtons.Length; i++)
        {
            if (itemButtons[i] is not { } place)
            {
                continue;
            }

            var shown = i < stampCard.Items.Length;
            place.Node.Parent!.Active = shown;
            if (shown)
            {
                place.Set(stampCard.Items[i], OnClick, ICON_SIZE, i + 1);
                getIcons.ElementAtOrDefault(i)?.SetActive(i < pushed, false);
            }
        }
    }

    public void OnClick(CommonItem? item)
    {
        if (item is not null)
        {
            UIManager.I.CloseCustomDialog(() => OutGameManager.I.Dialog.OpenItemDetail(item, onCloseItemDetail));
        }
    }

    public void Reset()
    {
        stampNumText.SetText(string.Format(TextTemp.GachaStampStampNum, 0));
        getIcons.ForEach(got => got.SetActive(false, false));
    }

    /// <summary>Stamps one place. The count beside the card stays as the page was filled.</summary>
    public IEnumerator PlayStampAnim(int stampIndex, bool isReset)
    {
        if (isReset)
        {
            Reset();
        }

        if (stampIndex >= 0 && stampIndex < getIcons.Count)
        {
            var got = getIcons[stampIndex];
            got.InitEffect();
            yield return got.PlayTween(false);
        }
    }
}
