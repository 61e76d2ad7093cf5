/*
 * Shows a card as a tall picture that can be reused for one card after another. Set resizes the
 * node, starts the picture load and fills the frame, plates and autograph at once, so these stand
 * before the picture arrives. UserCard, when present, decides the image type and the limit breaks,
 * and the overload that takes one stores it before handing over to the overload by card id.
 * loadingPath remembers the latest request, so that a late picture is recognised and dropped.
 * ShowOptions and ShowSign change only what is visible.
 */
using Tessel.OutGame;

namespace Tessel.UI;

/// <summary>A card as a tall picture, with its frame, name plate, limit breaks and autograph.</summary>
public sealed partial class CardStandIcon : Component
{
    private const float DefaultHeight = 1024;

    [Authored] private Image charaImage;
    [Authored] private Image elementImage;
    [Authored] private Image backgroundImage;
    [Authored] private Image frameImage;
    [Authored] private Image nameImage;
    [Authored] private Image breakImage;
    [Authored] private Image breakBackImage;
    [Authored] private Image newIcon;
    [Authored] private CardDetail cardDetail;
    [Authored] private Image buzzImage;
    [Authored] private Sprite specialIconSprite;
    [Authored] private Sprite specialIconSpriteSmall;
    [Authored] private SignAnimator signAnimator;
    private float? widthRate;

    /// <summary>The picture asked for last. Its name tells the card, the image type and the size.</summary>
    private string loadingPath = "";

    public UserCard? UserCard { get; set; }

    private int LimitBreakCount => UserCard?.LimitBreakCount ?? 0;

    public static CardStandIcon Create(Node parent, Vector2? position = null, CardDetail cardDetail = CardDetail.None)
    {
        var icon = Templates.Of<CardStandIcon>().Instantiate(parent);
        (icon.Node.AnchoredPosition, icon.cardDetail) = (position ?? Vector2.Zero, cardDetail);
        return icon;
    }

    /// <summary>
    /// Only stores the flags; the event mark follows at the next Set.
    /// </summary>
    public void SetCardDetail(CardDetail cardDetail) => this.cardDetail = cardDetail;

    public void Set(
        UserCard userCard, float height = DefaultHeight, bool isLoadBigImage = false, Action? onLoaded = null)
    {
        // This must come first, since the other overload reads UserCard for the picture's type,
        // the limit breaks and the autograph.
        UserCard = userCard;
        Set(userCard.CardId, height, isLoadBigImage, onLoaded);
    }

    /// <summary>Shows a card whose master record is held.</summary>
    /// <param name="onLoaded">Also runs after a failure, but not when another picture was asked for since.</param>
    /// <param name="isForceAwake">Gives a card that the player does not own its awakened autograph.</param>
    public void Set(
        int cardId, float height = DefaultHeight, bool isLoadBigImage = false, Action? onLoaded = null,
        bool isForceAwake = false)
    {
        var card = GlobalDataManager.I.Data.Card.Get(cardId)!;
        // Measured once, before the first resize, so later calls keep the same shape whatever
        // height went before. At the layout's 500 by 700 the rate is about 0.714, and the default
        // height of 1024 gives a width of about 731.
        widthRate ??= Node.Rect.Width / Node.Rect.Height;
        Node.SetSizeDelta(widthRate.Value * height, height);
        LoadPicture(card, isLoadBigImage, onLoaded);

        elementImage.Sprite = ElementInfo.GetIcon(card.Element);
        backgroundImage.ShowSprite(CardSprite.GetStandBackGround(card.Element, card.Rarity));
        frameImage.ShowSprite(CardSprite.GetStandFrame(card.Element, card.Rarity));
        nameImage.ShowSprite(CardSprite.GetStandName(card.CharaId, card.Rarity));
        breakImage.ShowSprite(LimitBreakCount > 0 ? CardSprite.GetStandBreak(card.Element, LimitBreakCount) : null);
        // With None the event mark is left untouched; other details without the Buzz flag pass
        // null for it.
        if (cardDetail != CardDetail.None)
        {
            buzzImage.ShowSprite(cardDetail.HasFlag(CardDetail.Buzz)
                ? CardSprite.BuzzMark(card, specialIconSprite, specialIconSpriteSmall)
                : null);
        }

        signAnimator.SetSign(
            card, height, UserCard?.ImageType ?? (isForceAwake ? CardImageType.Awaken : CardImageType.Normal));
    }

    public void SetNewIcon(bool isNew) => newIcon.Enabled = isNew;

    /// <summary>Shows or hides all that lies over the picture, but for the event and NEW marks.</summary>
    public void ShowOptions(bool enabled)
    {
        frameImage.Enabled = elementImage.Enabled = breakBackImage.Enabled = nameImage.Enabled = enabled;
        // Without limit breaks there is no plate to bring back, so turning the options on leaves
        // this one off.
        breakImage.Enabled = enabled && LimitBreakCount > 0;
        // This uses the default signPos, so it also puts the autograph back to position 0.
        ShowSign(enabled);
    }

    public void ShowSign(bool isShow, int signPos = 0)
    {
        signAnimator.ShowSign(isShow, Node.Rect.Height);
        signAnimator.SetSignPos(signPos);
    }

    protected override void OnDestroyed() => charaImage.Sprite = null;

    private void LoadPicture(Card card, bool isBig, Action? onLoaded)
    {
        // Without a UserCard the picture is the normal one, even under isForceAwake, which affects
        // only the autograph.
        var step = (int)(UserCard?.ImageType ?? CardImageType.Normal);
        // The local copy stays with this request while the field moves on with the next one, and
        // Arrive compares the two.
        var path = loadingPath = isBig
            ? ResourcePath.GetCardPath(card.AssetCardId, step)
            : ResourcePath.GetSmallCardPath(card.AssetCardId, step);
        charaImage.Enabled = false;
        AssetBundleLoader.I.Load<Sprite>(path, Arrive, _ => onLoaded?.Invoke());

        void Arrive(Sprite? sprite)
        {
            // If the small picture is asked for and then the big one of the same card, the paths
            // differ, so the small one arriving late is ignored and its onLoaded does not run.
            if (this.IsAlive() && loadingPath == path)
            {
                charaImage.ShowSprite(sprite);
                onLoaded?.Invoke();
            }
        }
    }
}
