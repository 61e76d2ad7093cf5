/*
 * Draws an item from its type, id and amount. The Set overloads and their small and large variants
 * end in one Set, which notes what is wanted, clears the old picture, picks a new one, then
 * applies size and amount. The picture is a built-in drawing, a sprite loaded into the image, or a
 * child icon for cards and emblems, which is made on first use and kept. Records and bundle
 * sprites come through callbacks, possibly after the icon has moved on, so they are checked
 * against the stored type and id before they are shown.
 */
namespace Tessel;

/// <summary>The icon of any reward, cost or item, with its amount.</summary>
public sealed partial class CommonItemIcon : Component, IButtonColorTint
{
    public const float DEFAULT_ICON_SIZE = 100;
    public const float ICON_MAX_SIZE = 128;
    public const float DEFAULT_FONT_MAX_SIZE = 25;

    private const float SmallIconSize = 38;
    private const CardDetail CardMarks = CardDetail.Default & ~CardDetail.Dormitory;

    [Authored] private IconSprite goldSprite;
    [Authored] private IconSprite coinSprite;
    [Authored] private IconSprite expPointSprite;
    [Authored] private IconSprite gachaPointSprite;
    [Authored] private IconSprite gachaCoinSprite;
    [Authored] private IconSprite lessonTalkSprite;
    [Authored] private IconSprite eventStorySprite;
    [Authored] private IconSprite cardCapacitySprite;
    [Authored] private IconSprite charaVoiceSprite;
    [Authored] private IconSprite storyPointSprite;
    [Authored] private IconSprite longTalkSprite;
    [Authored] private Image image;
    [Authored] private Image m_frame;
    [Authored] private RichText amountText;
    [Authored] private bool isShowAmount = true;
    [Authored] private bool m_isShowFrame = true;
    private CardIcon? cardIcon;
    private WappenIcon? wappenIcon;
    private CommonItemType loadingItemType;
    /// <summary>
    /// Together with loadingItemType, names what the icon should show now; IsShowing compares
    /// arrivals with the pair.
    /// </summary>
    private int loadingId;
    /// <summary>
    /// What SetColor tints, gathered on its first call and dropped by Adopt when a card or emblem
    /// icon joins the tree.
    /// </summary>
    private List<Graphic>? graphics;

    public enum ICON_TYPE
    {
        MEDIUM,
        SMALL,
        LARGE,
    }

    /// <summary>
    /// The two flags are read when Set runs, so they are in place before the caller can fill the
    /// icon.
    /// </summary>
    public static CommonItemIcon Create(Node parent, bool isShowAmount = true, bool isShowFrame = true)
    {
        var icon = Templates.Of<CommonItemIcon>().Instantiate(parent);
        (icon.isShowAmount, icon.m_isShowFrame) = (isShowAmount, isShowFrame);
        return icon;
    }

    public void Set(
        CommonItemType itemType, int id, int amount, float iconSize = DEFAULT_ICON_SIZE,
        ICON_TYPE icon = ICON_TYPE.MEDIUM)
    {
        (loadingItemType, loadingId) = (itemType, id);
        // The old picture goes before the new one is asked for, as a load may arrive later or
        // bring nothing. The type and id are already stored by then, so a callback has the right
        // pair to compare with.
        ResetPicture();
        ShowPicture(itemType, id, icon);
        SetSize(iconSize);

        var isCounted = itemType is not
            (CommonItemType.Card or CommonItemType.Wappen or CommonItemType.GachaFix or CommonItemType.GachaFixType);
        // The text scales with the icon: size 128 gives a font size of 25, and the default size
        // 100 gives 100 * 25 / 128, about 19.5.
        SetAmount(amount, isCounted, iconSize * DEFAULT_FONT_MAX_SIZE / ICON_MAX_SIZE);
    }

    public void Set(CommonItem item, float iconSize = DEFAULT_ICON_SIZE) =>
        Set(item.Type, item.Id, item.Amount, iconSize);

    public void Set(Item item, int amount, float iconSize = DEFAULT_ICON_SIZE) =>
        Set(CommonItemType.Item, item.Id, amount, iconSize);

    public void SetSmall(CommonItem item) => Set(item.Type, item.Id, item.Amount, SmallIconSize, ICON_TYPE.SMALL);

    public void SetLarge(CommonItem item, float iconSize) =>
        Set(item.Type, item.Id, item.Amount, iconSize, ICON_TYPE.LARGE);

    public void SetAmount(int amount, bool isEnable, float maxSize = DEFAULT_FONT_MAX_SIZE)
    {
        // The amount needs both the caller's consent and isShowAmount; without either, the text is
        // emptied as well as disabled.
        amountText.Enabled = isEnable && isShowAmount;
        amountText.Text = amountText.Enabled ? string.Format(TextTemp.CommonItemAmount, amount) : "";
        amountText.FontSize = maxSize;
    }

    public void SetSize(float size)
    {
        Node.SetSizeDelta(size);
        cardIcon?.SetSize(size);
        wappenIcon?.SetSize(size);
    }

    /// <summary>
    /// Takes effect at the next SetAmount, which Set also calls.
    /// </summary>
    public void SetShowAmountEnable(bool enable) => isShowAmount = enable;

    /// <summary>
    /// Takes effect at the next Set, when a picture is chosen; the one on show stays as it is.
    /// </summary>
    public void SetShowFrameEnable(bool enable) => m_isShowFrame = enable;

    public void SetColor(Color color)
    {
        // Inactive children are included, so a card or emblem icon that is hidden at the moment is
        // coloured too. The given alpha replaces the old one along with the colour.
        foreach (var graphic in graphics ??= Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Color = color;
        }
    }

    public void SetRaycastTarget(bool enabled) => image.TakesHits = m_frame.TakesHits = enabled;

    /// <summary>
    /// A card is drawn by its child icon and not by the image, so its character sprite is the
    /// fallback when the image has none.
    /// </summary>
    public Sprite? GetImageSprite() => image.Sprite ?? cardIcon?.GetCharaSprite();

    public Sprite? GetCardIconBg() => cardIcon?.GetBgSprite();

    public Sprite? GetCardIconFrame() => cardIcon?.GetFrameSprite();

    /// <summary>Loads a picture, which is dropped if the icon shows something else by the time it arrives.</summary>
    public void SetBundleImage(CommonItemType type, int id, string? path, Image targetImage)
    {
        // Without a path nothing is loaded, and the target stays as ResetPicture left it.
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(path, sprite =>
        {
            // If the icon was set to item 5 and then to item 7, a late sprite for 5 fails this
            // check and cannot cover the picture of 7. The target is checked as well, since it may
            // be gone by then.
            if (IsShowing(type, id) && targetImage.IsAlive())
            {
                targetImage.ShowSprite(sprite);
            }
        });
    }

    protected override void OnDestroyed() => image.Sprite = m_frame.Sprite = null;

    private bool IsShowing(CommonItemType type, int id) => this.IsAlive() && loadingItemType == type && loadingId == id;

    private void ResetPicture()
    {
        // The child icons are hidden rather than destroyed, so that ShowPicture can use them
        // again.
        cardIcon?.Node.Active = false;
        wappenIcon?.Node.Active = false;
        image.ShowSprite(null);
        m_frame.ShowSprite(null);
    }

    private void ShowPicture(CommonItemType type, int id, ICON_TYPE icon)
    {
        // Built-in drawings are tried first, so a LimitedItem with the id GACHA_ITEM_Id gets
        // gachaCoinSprite, while other ids go on to the case below and load by path. A type with
        // neither a drawing nor a case leaves the icon blank.
        if (BuiltIn(type, id) is { } builtIn)
        {
            image.ShowSprite(builtIn.GetSprite(icon, m_isShowFrame));
            return;
        }

        switch (type)
        {
            case CommonItemType.Item:
                ShowItem(id, icon, m_isShowFrame);
                break;
            case CommonItemType.Card:
                ShowCard(id);
                break;
            case CommonItemType.Wappen:
                wappenIcon ??= Adopt(WappenIcon.Create(Node, Node.Rect.Width));
                wappenIcon.Node.Active = true;
                wappenIcon.LoadIcon(id);
                break;
            case CommonItemType.LimitedItem:
                SetBundleImage(type, id, ResourcePath.GetCommonLimitedItemPath(id), image);
                break;
            case CommonItemType.LoginBonus:
                SetBundleImage(type, id, ResourcePath.GetLoginBonusIconPath(id), image);
                break;
            case CommonItemType.GachaFix or CommonItemType.GachaFixType:
                image.ShowSprite(Resources.TryLoad<Sprite>($"UI/GachaFixItem/gachaFixItem_{id}"));
                break;
        }
    }

    private IconSprite? BuiltIn(CommonItemType type, int id) => type switch
    {
        CommonItemType.Gold => goldSprite,
        CommonItemType.Coin => coinSprite,
        CommonItemType.ExpPoint => expPointSprite,
        CommonItemType.GachaPoint => gachaPointSprite,
        CommonItemType.LimitedItem when id == Constant.GACHA_ITEM_Id => gachaCoinSprite,
        CommonItemType.LessonTalk => lessonTalkSprite,
        CommonItemType.EventStory => eventStorySprite,
        CommonItemType.CardCapacity => cardCapacitySprite,
        CommonItemType.CharaVoice => charaVoiceSprite,
        CommonItemType.StoryPoint => storyPointSprite,
        CommonItemType.LongTalk => longTalkSprite,
        _ => null,
    };

    /// <summary>
    /// Needs the item's record first, because the paths are built from its AssetId and not from its
    /// id. The record is not compared with the current item here; SetBundleImage does that when
    /// each sprite arrives. Picture and frame load separately, so either may appear first.
    /// </summary>
    private void ShowItem(int id, ICON_TYPE icon, bool isShowFrame) =>
        GlobalDataManager.I.Data.Item.GetOrRequest(id, item =>
        {
            if (item is null)
            {
                return;
            }

            var path = icon switch
            {
                ICON_TYPE.LARGE => ResourcePath.GetCommonLargeItemPath(item.AssetId),
                ICON_TYPE.SMALL => ResourcePath.GetCommonSmallItemPath(item.AssetId),
                _ => ResourcePath.GetCommonItemPath(item.AssetId),
            };
            SetBundleImage(CommonItemType.Item, id, path, image);
            if (isShowFrame)
            {
                SetBundleImage(CommonItemType.Item, id, ResourcePath.GetCommonItemFramePath(item.AssetId), m_frame);
            }
        });

    private void ShowCard(int id)
    {
        // It stays hidden until the record is there, as it would show the card that it had before.
        var icon = cardIcon ??= Adopt(CardIcon.Create(Node, Node.Rect.Width, CardMarks));
        icon.Node.Active = false;
        GlobalDataManager.I.Data.Card.GetOrRequest(id, card =>
        {
            // An answer for a card that has since been replaced must not bring the child icon back
            // over the new picture.
            if (card is not null && IsShowing(CommonItemType.Card, id))
            {
                icon.Node.Active = true;
                icon.UpdateIcon(card);
            }
        });
    }

    private T Adopt<T>(T part)
    {
        // The new child brings graphics that the cached list lacks, so the next SetColor has to
        // gather them again.
        graphics = null;
        return part;
    }

    /// <summary>The drawings of one kind that ships with the program.</summary>
    public sealed class IconSprite
    {
        [Authored] public Sprite small;
        [Authored] public Sprite medium;
        [Authored] public Sprite large;
        [Authored] public Sprite mediumFrame;

        /// <summary>
        /// The frame setting outranks the size: LARGE with a frame gives mediumFrame, and small,
        /// medium and large are used when the frame is off.
        /// </summary>
        public Sprite? GetSprite(ICON_TYPE type, bool isShowFrame) => type switch
        {
            _ when isShowFrame => mediumFrame,
            ICON_TYPE.SMALL => small,
            ICON_TYPE.MEDIUM => medium,
            ICON_TYPE.LARGE => large,
            _ => null,
        };
    }
}
