namespace Tessel.OutGame;

/// <summary>
/// A stamp series, one card at a time, turned by its arrows. It is shown inside whichever dialog asks for it, and
/// plays the stamps that a draw pushes.
/// </summary>
public sealed partial class GachaStampSnapScrollView : Component
{
    public const int StampsPerCard = 10;

    [Authored] private Node guardObj;
    [Authored] private ButtonExtension arrowLeft;
    [Authored] private ButtonExtension arrowRight;
    [Authored] private GachaStampSnapScrollViewItem page;
    [Authored] private Node effectRoot;
    private GachaStamp? stamp;
    private Action? onCloseItemDetail;
    private int pageIndex;

    /// <summary>The card on show.</summary>
    public int CurrentIndex => pageIndex;

    /// <summary>The jingle of a promise's effect, by the promised card's kind.</summary>
    public static uint GetEffectSe(CommonItem item) => item.Id switch
    {
        1 => JINGLE_ID.GACHA_FIX_EFFECT_SR_PICK,
        2 => JINGLE_ID.GACHA_FIX_EFFECT_SSR,
        3 => JINGLE_ID.GACHA_FIX_EFFECT_SSR_PICK,
        _ => JINGLE_ID.GACHA_FIX_EFFECT_SR_PICK,
    };

    public void InitView(GachaStamp stamp)
    {
        this.stamp = stamp;
        page.Init(stamp.CardIndex, stamp.StampIndex, stamp.EndAt);
        arrowLeft.SetClickAction(() => Show(pageIndex - 1), true);
        arrowRight.SetClickAction(() => Show(pageIndex + 1), true);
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

    /// <summary>Arrows show only towards cards that there are.</summary>
    public void ShowArrow(int index)
    {
        arrowLeft.Node.Active = index != 0;
        arrowRight.Node.Active = index + 1 != stamp?.StampCards.Length;
    }

    public void SetGuard(bool enabled) => guardObj.Active = enabled;

    /// <summary>Turns to the card and stamps the place; a series that starts over clears the card first.</summary>
    public IEnumerator PlayStamp(int cardIndex, int stampIndex, bool isLoop)
    {
        // A walk pushes a card's places in order, so from here on the card stands where the walk does: those before
        // this place are pushed, and no more, whatever the series that the view was filled with said.
        page.Init(cardIndex, stampIndex - 1, stamp?.EndAt ?? default);
        Show(cardIndex);
        yield return page.PlayStampAnim(stampIndex, isLoop);
        page.Init(cardIndex, stampIndex, stamp?.EndAt ?? default);
        page.SetStampNum(stampIndex + 1);
    }

    /// <summary>The moment of a promise: the reward grows in the middle of the card with its jingle.</summary>
    public IEnumerator PlayEffect(CommonItem item)
    {
        var jingle = GetEffectSe(item);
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

    private void Show(int index)
    {
        if (stamp is null)
        {
            return;
        }

        pageIndex = Math.Clamp(index, 0, stamp.StampCards.Length - 1);
        page.Set(stamp.StampCards[pageIndex], pageIndex, stamp.Name, stamp.StampCards.Length, OnCloseItemDetail);
        ShowArrow(pageIndex);
    }
}
