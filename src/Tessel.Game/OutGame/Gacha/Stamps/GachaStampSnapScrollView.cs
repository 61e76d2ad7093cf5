namespace Tessel.OutGame;

/// <summary>
/// A stamp series, one card at a time: ten places, each with its reward and, once pushed, its stamp. It is shown inside
/// whichever dialog asks for it, and plays the stamps that a draw pushes.
/// </summary>
public sealed partial class GachaStampSnapScrollView : Component
{
    public const int StampsPerCard = 10;

    [Authored] private Node guardObj;
    [Authored] private ButtonExtension arrowLeft;
    [Authored] private ButtonExtension arrowRight;
    [Authored] private RichText cardNumText;
    [Authored] private RichText stampNumText;
    [Authored] private RichText stampNameText;
    [Authored] private RichText termText;
    [Authored] private GachaStampItemButton[] itemButtons = [];
    [Authored] private Node effectRoot;
    private GachaStamp? stamp;
    private Action? onCloseItemDetail;
    private int page;

    /// <summary>How many stamps a card shows as pushed, for a player who stands at a place in the series.</summary>
    public static int PushedOn(int cardIndex, int currentCardIndex, int currentStampIndex) =>
        cardIndex == currentCardIndex ? currentStampIndex + 1 : cardIndex < currentCardIndex ? StampsPerCard : 0;

    public void InitView(GachaStamp stamp)
    {
        this.stamp = stamp;
        arrowLeft.SetClickAction(() => Show(page - 1), true);
        arrowRight.SetClickAction(() => Show(page + 1), true);
        Show(stamp.CardIndex);
    }

    public void ShowInParent(bool enabled, Action? onCloseItemDetail, bool isFocusCurrentCard, Node? parent)
    {
        this.onCloseItemDetail = onCloseItemDetail;
        if (enabled && parent is not null && stamp is not null)
        {
            Node.SetParent(parent, false);
            Node.LocalScale = Vector3.One;
            Node.AnchoredPosition = Vector2.Zero;
            Node.SetLayerRecursively(parent.Layer);
            if (isFocusCurrentCard)
            {
                var next = stamp.IsCurrentCardLastStampPushed() && !stamp.IsMaxCardIndex(stamp.CardIndex) ? 1 : 0;
                Show(stamp.CardIndex + next);
            }
        }

        Node.Active = enabled && parent is not null;
    }

    public void SetGuard(bool enabled) => guardObj.Active = enabled;

    /// <summary>Turns to the card and stamps the place; a series that starts over clears the card first.</summary>
    public IEnumerator PlayStamp(int cardIndex, int stampIndex, bool isLoop)
    {
        // A walk pushes a card's places in order, so the card shows those before this one, and no more: the series
        // that the view was filled with stood somewhere else, and after a start over it marks a finished card.
        Show(cardIndex, isLoop ? 0 : stampIndex);
        var place = itemButtons.ElementAtOrDefault(stampIndex);
        if (place is null)
        {
            yield break;
        }

        yield return place.PlayStamp();
        stampNumText.SetText(string.Format(TextTemp.GachaStampStampNum, stampIndex + 1));
    }

    /// <summary>The moment of a promise: the reward grows in the middle of the card with its jingle.</summary>
    public IEnumerator PlayEffect(CommonItem item)
    {
        var jingle = item.Id switch
        {
            2 => JINGLE_ID.GACHA_FIX_EFFECT_SSR,
            3 => JINGLE_ID.GACHA_FIX_EFFECT_SSR_PICK,
            _ => JINGLE_ID.GACHA_FIX_EFFECT_SR_PICK,
        };
        var isLoaded = false;
        SoundManager.I.Jingle.Load(jingle, _ => isLoaded = true, true);
        yield return new WaitTrue(() => isLoaded);
        effectRoot.Active = true;
        effectRoot.LocalScale = new Vector3(0.3f);
        effectRoot.Get<RichText>()?.SetText(item.Name);
        SoundManager.I.Jingle.Play(jingle);
        yield return effectRoot.ScaleTo(1.1f, 0.5f).Eased(Easing.OutBack);
        yield return Wait.Seconds(1.2f);
        effectRoot.Active = false;
    }

    public void OnCloseItemDetail() => onCloseItemDetail?.Invoke();

    private void Show(int index, int? pushedCount = null)
    {
        if (stamp is null)
        {
            return;
        }

        page = Math.Clamp(index, 0, stamp.StampCards.Length - 1);
        var card = stamp.StampCards[page];
        var pushed = pushedCount ?? PushedOn(page, stamp.CardIndex, stamp.StampIndex);
        stampNumText.SetText(string.Format(TextTemp.GachaStampStampNum, Math.Max(pushed, 0)));
        cardNumText.SetText(string.Format(TextTemp.GachaStampCardNum, page + 1, stamp.StampCards.Length));
        termText.SetText(PanelGachaStateTop.FormatTerm(stamp.EndAt, TextTemp.GachaStampTerm));
        stampNameText.SetText(stamp.Name);
        for (var i = 0; i < itemButtons.Length; i++)
        {
            var shown = i < card.Items.Length;
            itemButtons[i].Node.Active = shown;
            if (shown)
            {
                itemButtons[i].Set(card.Items[i], OnClick, i + 1, i < pushed);
            }
        }

        arrowLeft.Node.Active = page != 0;
        arrowRight.Node.Active = page + 1 != stamp.StampCards.Length;
    }

    private void OnClick(CommonItem item) =>
        UIManager.I.CloseCustomDialog(() => OutGameManager.I.Dialog.OpenItemDetail(item, OnCloseItemDetail));
}
