namespace Tessel.OutGame;

/// <summary>
/// A stamp series, a page for each card, turned by a swipe or by its arrows. It is shown inside whichever dialog asks
/// for it, and plays the stamps that a draw pushes.
/// </summary>
public sealed partial class GachaStampSnapScrollView : SnapScrollView<GachaStampSnapScrollViewItem>
{
    public const int StampsPerCard = 10;

    /// <summary>Where a promise's effect stands, below the middle of the card.</summary>
    public const float EffectY = -150;

    [Authored] private Node guardObj;
    [Authored] private ButtonExtension arrowLeft;
    [Authored] private ButtonExtension arrowRight;
    [Authored] private Node effectRoot;
    private GachaStamp? stamp;
    private Action? onCloseItemDetail;
    private Node? snapScrollViewRoot;
    private Tween? turn;
    private int clearedCard = -1;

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
        snapScrollViewRoot = Node.Parent;
        arrowLeft.SetClickAction(() => TurnTo(CurrentIndex - 1), true);
        arrowRight.SetClickAction(() => TurnTo(CurrentIndex + 1), true);
        Init(stamp.StampCards.Length);
        ShowArrow(CurrentIndex);
    }

    public void ShowInParent(bool enabled, Action? onCloseItemDetail, bool isFocusCurrentCard, Node? parent)
    {
        this.onCloseItemDetail = onCloseItemDetail;
        var root = snapScrollViewRoot ?? Node.Parent!;
        if (enabled && parent is not null)
        {
            root.SetParent(parent, false);
            root.LocalScale = Vector3.One;
            root.AnchoredPosition = Vector2.Zero;
            root.SetLayerRecursively(parent.Layer);
            if (isFocusCurrentCard && stamp is not null)
            {
                var next = stamp.IsCurrentCardLastStampPushed() && !stamp.IsMaxCardIndex(stamp.CardIndex) ? 1 : 0;
                var page = stamp.CardIndex + next;
                turn?.Kill();
                ShowArrow(page);
                SetPositionWithIndex(page);
            }
        }

        root.Active = enabled && parent is not null;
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
        var turning = TurnTo(cardIndex);

        // With more cards than pages, the page of a card far away takes that card only as the strip comes to it; a
        // series that starts over shows that card cleared as soon as it comes.
        if (GetItem(cardIndex).CardIndex != cardIndex)
        {
            clearedCard = isLoop ? cardIndex : -1;
            yield return turning;
            clearedCard = -1;
        }

        yield return GetItem(cardIndex).PlayStampAnim(stampIndex, isLoop);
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

    public override void OnBeginDrag(PointerEvent pointer)
    {
        turn?.Kill();
        base.OnBeginDrag(pointer);
    }

    protected override void InitItem(GachaStampSnapScrollViewItem item)
    {
        if (stamp is not null)
        {
            item.Init(stamp.CardIndex, stamp.StampIndex, stamp.EndAt);
        }
    }

    protected override void UpdateItem(int index, GachaStampSnapScrollViewItem item)
    {
        if (stamp is not null && index >= 0 && index < stamp.StampCards.Length)
        {
            item.Set(stamp.StampCards[index], index, stamp.Name, stamp.StampCards.Length, OnCloseItemDetail);
            if (index == clearedCard)
            {
                item.Reset();
            }
        }
    }

    protected override void OnSnapStart(int index) => ShowArrow(index);

    /// <summary>Slides the strip to a card in the time of a page step.</summary>
    private Tween TurnTo(int index)
    {
        turn?.Kill();
        (currentIndex, isSnapStart, isSnaping) = (ClampIndex(index), false, false);
        ShowArrow(currentIndex);
        var target = Forward * GetPositionByIndex(currentIndex);
        turn = Tween.Value(scrollContentAnchoredPosition, target, MOVE_TIME, position =>
            scrollContentAnchoredPosition = position).OwnedBy(this).WhenDone(() => SetPositionWithIndex(currentIndex));
        return turn;
    }
}
