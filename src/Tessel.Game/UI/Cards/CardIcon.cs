/*
 * Shows a card as a square icon whose data may arrive late. A UserCard is first resolved to its
 * Card through the store, then the Card overload of UpdateIcon starts the picture load and redraws
 * the marks without waiting for it. A late record is used only if awaitingMaster still matches,
 * and a late picture only if m_CurrentCardId and currentImageType do, so a reused icon does not
 * fall back to an earlier card. The setters for marks change m_CardDetail or m_IsNPC and redraw
 * through UpdateCardDetail.
 */
namespace Tessel.UI;

/// <summary>The square icon of a card, with the marks that its <see cref="CardDetail"/> allows.</summary>
public sealed partial class CardIcon : Component, IButtonColorTint
{
    public const float DefaultSize = 154;

    [Authored] private Image backGroundImage;
    [Authored] private Image charaImage;
    [Authored] private Image frameImage;
    [Authored] private CardDetail m_CardDetail = CardDetail.Default;
    [Authored] private ElementType m_ElementType = ElementType.Cool;
    private bool m_IsNPC;
    private int m_CurrentCardId;
    private CardImageType currentImageType;
    private UserCard? awaitingMaster;
    private List<Graphic>? graphics;

    public Card? Card { get; set; }

    public UserCard? UserCard { get; set; }

    public Node RectTransform => Node;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public static CardIcon Create(Node parent, float size = DefaultSize, CardDetail type = CardDetail.Default)
    {
        var icon = Templates.Of<CardIcon>().Instantiate(parent);
        icon.Initialize(size, type);
        return icon;
    }

    /// <param name="elementType">The parameter that <see cref="CardDetail.ElementValue"/> shows.</param>
    public void Initialize(
        float size = DefaultSize, CardDetail detail = CardDetail.Default, ElementType elementType = ElementType.Cool)
    {
        (m_CardDetail, m_ElementType) = (detail, elementType);
        dormitoryImage.Enabled = false;
        SetSize(size);
    }

    public void SetSize(float size)
    {
        Node.SetSizeDelta(size);
        ScaleLettering();
    }

    /// <summary>
    /// The number must be one that the store holds, because the result is used at once without a
    /// null check.
    /// </summary>
    public void UpdateIcon(int userCardNo) => UpdateIcon(Store.UserCard.Get(userCardNo)!);

    public void UpdateIcon(UserCard userCard, Action? onLoaded = null, bool isGetChara = true)
    {
        UserCard = awaitingMaster = userCard;
        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            // Without a record the icon keeps the picture it had, and the caller is only told that
            // the wait is over.
            if (card is null)
            {
                onLoaded?.Invoke();
            }
            else if (this.IsAlive() && awaitingMaster == userCard)
            {
                UpdateIcon(card, userCard.ImageType, onLoaded, isGetChara);
            }
        });
    }

    /// <param name="onLoaded">Also runs after a failure, but not when another picture was asked for since.</param>
    /// <param name="isGetChara">False covers a card that the player has yet to acquire.</param>
    public void UpdateIcon(
        Card card, CardImageType type = CardImageType.Normal, Action? onLoaded = null, bool isGetChara = true)
    {
        (Card, awaitingMaster) = (card, null);
        (m_CurrentCardId, currentImageType, charaImage.Enabled) = (card.AssetCardId, type, false);
        // The id and type are stored before this call, so that even a sprite handed over at once
        // passes the check in Arrive.
        GlobalDataManager.I.LoadCardImage(card.AssetCardId, (int)type, Arrive, onLoaded);
        UpdateCardDetail(isGetChara);

        void Arrive(Sprite sprite)
        {
            // If asset 10 is asked for and then asset 20, a late sprite for 10 finds 20 in
            // m_CurrentCardId and is dropped, along with its onLoaded.
            if (this.IsAlive() && m_CurrentCardId == card.AssetCardId && currentImageType == type)
            {
                charaImage.ShowSprite(sprite);
                onLoaded?.Invoke();
            }
        }
    }

    public void ChangeCardDetail(CardDetail detail, bool isEnable)
    {
        // Only the given bits change: 0101 with 0010 turned on becomes 0111, and turning 0100 off
        // then leaves 0011.
        m_CardDetail = isEnable ? m_CardDetail | detail : m_CardDetail & ~detail;
        // The redraw passes true for isGetChara, so for a card not yet acquired, change the marks
        // before calling UpdateIcon.
        UpdateCardDetail(true);
    }

    public void SetNewIcon(bool isActive) => ChangeCardDetail(CardDetail.NewIcon, isActive);

    public void SetHeartLabelEnable(bool enable) => ChangeCardDetail(CardDetail.LabelHart, enable);

    public void SetBuddyLabelEnable(bool enable) => ChangeCardDetail(CardDetail.LabelBuddy, enable);

    public void SetNPC(bool isNPC)
    {
        m_IsNPC = isNPC;
        UpdateCardDetail(true);
    }

    /// <summary>Whether any of the flags is set.</summary>
    public bool HasDetail(CardDetail detail) => (m_CardDetail & detail) != 0;

    public void SetCharaImageEnable(bool isEnable) => charaImage.Enabled = isEnable;

    public Sprite? GetCharaSprite() => charaImage.Sprite;

    public Sprite? GetBgSprite() => backGroundImage.Sprite;

    public Sprite? GetFrameSprite() => frameImage.Sprite;

    public void SetColor(Color color)
    {
        // The graphics are collected on the first call and reused while the list is held. Inactive
        // ones are included, so that a mark hidden now already has the tint when it is shown.
        foreach (var graphic in graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }

    protected override void OnRectChanged() => ScaleLettering();

    protected override void OnDestroyed() => charaImage.Sprite = elementImage.Sprite = dormitoryImage.Sprite = null;
}
