/*
 * Shows the outcome of a draw and offers to draw again. Create puts the list on the back-key
 * stack, then one of the three initialisers, chosen by the caller, makes the icons and waits until
 * they report that they have loaded. AddListener stores the callbacks, SetCostButton fills the
 * footer and the amounts, and BuildAhead can prepare the drawing while the list is still hidden.
 * Destruction takes the list off the stack again.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// Every card of a draw at a glance: one standing card, a grid of up to ten, or rows of eight for more, each with its
/// NEW mark; with the cost held and the buttons to draw again. The back key closes it once it shows.
/// </summary>
public sealed partial class GachaResultList : Component, IEscapeUI
{
    public const string AssetPath = "Scene/Gacha/GachaResultList";
    public const float IconSize = 154;
    private const int ManyPerRow = 8;
    private const float ManyIconSize = 120;
    private const CardDetail GridFlags =
        CardDetail.Element | CardDetail.Buzz | CardDetail.Rarity | CardDetail.RarityEffect | CardDetail.Sign;

    [Authored] private Node m_IconRoot;
    [Authored] private Node m_IconManyRoot;
    /// <summary>
    /// With the default counts the grid holds ten icons; an eleventh would be placed below the
    /// area, as GridPosition does not limit the index.
    /// </summary>
    [Authored] private int m_HorizontalCount = 5;
    [Authored] private int m_VerticalCount = 2;
    [Authored] private ButtonExtension m_CloseButton;
    [Authored] private Node m_GoldButtonRoot;
    [Authored] private Node otherItemAmountRoot;
    [Authored] private Node otherItemIconRoot;
    [Authored] private Node buttonRoot;
    [Authored] private GachaLotButton buttonResource;
    [Authored] private RichText freeGoldAmountText;
    [Authored] private RichText paidGoldAmountText;
    [Authored] private RichText itemAmountText;
    [Authored] private Node rowResource;
    [Authored] private Node glowResource;
    /// <summary>
    /// The live copies in the retry row, kept so that ClearButtons can destroy them before a new
    /// set is made.
    /// </summary>
    private readonly List<GachaLotButton> gachaButtons = [];
    private CardIcon[] m_FaceIconList = [];
    private CardStandIcon? m_StandIcon;
    private CommonItemIcon? otherItemIcon;
    private Action<GachaButton>? m_OnRetry;
    private Action? m_OnClose;

    /// <summary>
    /// The layer reaches only the nodes that exist now, which is why icons made later are given
    /// their parent's layer themselves. AddEscapeUI is paired with PopEscapeUI in OnDestroyed.
    /// </summary>
    public static GachaResultList Create(Node parent)
    {
        var list = Templates.Of<GachaResultList>().Instantiate(parent);
        list.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SYSTEM);
        UIManager.I.AddEscapeUI(list);
        return list;
    }

    /// <summary>Where each of a grid's icons stands, the outer ones touching the area's edges.</summary>
    public static Vector2 GridPosition(int index, Vector2 area, Vector2 icon, int columns, int rows)
    {
        // Centre of the top left icon, measured from the area's centre with y pointing up: (-376,
        // 99) for an area of 906 by 352 and icons of 154.
        var origin = new Vector2((icon.X / 2) - (area.X / 2), (area.Y / 2) - (icon.Y / 2));
        // The step is one icon plus an equal share of the leftover space, here 136 / 4 + 154 =
        // 188. The division needs at least two columns, and the row step likewise two rows.
        var column = ((area.X - (columns * icon.X)) / (columns - 1)) + icon.X;
        var row = ((area.Y - (rows * icon.Y)) / (rows - 1)) + icon.Y;
        // Remainder and whole division turn the index into column and row. Index 7 of five columns
        // is column 2, row 1, and so stands at (-376 + 376, 99 - 198) = (0, -99).
        return origin + new Vector2(index % columns * column, -(index / columns) * row);
    }

    /// <summary>
    /// Shows a draw of one card as a standing picture; the routine ends once that picture has
    /// loaded.
    /// </summary>
    public IEnumerator Initialize(AddCardInfo addCardInfo, Card card)
    {
        var isLoaded = false;
        var stand = m_StandIcon =
            CardStandIcon.Create(m_IconRoot, new Vector2(0, 25), CardDetail.Sign | CardDetail.Buzz);
        stand.Set(addCardInfo.UserCard, 460, true, () => isLoaded = true);
        stand.SetNewIcon(addCardInfo.IsNew);
        OpensDetails(stand.Node, addCardInfo, 0);
        if (card.Rarity > Rarity.R)
        {
            var glow = glowResource.Instantiate(stand.Node);
            (glow.Active, glow.LocalScale) = (true, new Vector3(3));
            // As first sibling the glow is drawn behind the card's own images.
            glow.MoveToFirstSibling();
        }

        // Comes after the glow is added, so that the glow gets the layer too.
        stand.Node.SetLayerRecursively(m_IconRoot.Layer);
        yield return new WaitTrue(() => isLoaded);
    }

    /// <summary>
    /// Fills the grid. The arrays are matched by index, so cardList[i] must be the card of
    /// addCardInfo[i].
    /// </summary>
    public IEnumerator Initialize(AddCardInfo[] addCardInfo, Card[] cardList)
    {
        // Every icon's callback lowers this one counter, and the wait ends at zero; an empty draw
        // therefore passes at once.
        var outstanding = addCardInfo.Length;
        m_FaceIconList = new CardIcon[addCardInfo.Length];
        for (var i = 0; i < addCardInfo.Length; i++)
        {
            m_FaceIconList[i] = MakeIcon(m_IconRoot, addCardInfo[i], cardList[i], IconSize, i, () => outstanding--);
        }

        RepositionFaceIcons();
        yield return new WaitTrue(() => outstanding < 1);
    }

    /// <summary>Lays the icons out on the grid, in the order they were drawn.</summary>
    public void RepositionFaceIcons()
    {
        for (var i = 0; i < m_FaceIconList.Length; i++)
        {
            m_FaceIconList[i].Node.AnchoredPosition = GridPosition(
                i, m_IconRoot.Rect.Size, new Vector2(IconSize), m_HorizontalCount, m_VerticalCount);
        }
    }

    /// <summary>The rarest first, in rows of eight that are each centred.</summary>
    public IEnumerator InitializeMany(AddCardInfo[] addCardInfo, Card[] cardList)
    {
        // Looks the card up by its id, not its position, because sorting moves the infos but not
        // cardList. An id that is not found counts as N.
        Rarity RarityOf(AddCardInfo info) =>
            Array.Find(cardList, card => card.Id == info.UserCard.CardId)?.Rarity ?? Rarity.N;

        // The sort is stable, so cards of equal rarity keep the order in which they were drawn.
        var sorted = addCardInfo.OrderByDescending(RarityOf).ToArray();
        // Writes the sorted order back into the caller's own array, which is thus changed for the
        // caller as well.
        sorted.CopyTo(addCardInfo, 0);
        var outstanding = addCardInfo.Length;
        m_FaceIconList = new CardIcon[addCardInfo.Length];
        // Rounds up: 11 cards give 18 / 8 = 2 rows, 8 cards give 15 / 8 = 1, and none give 0.
        var rows = (addCardInfo.Length + ManyPerRow - 1) / ManyPerRow;
        for (var row = 0; row < rows; row++)
        {
            var line = rowResource.Instantiate(m_IconManyRoot);
            line.Active = true;
            // The minimum cuts the last row short; with 11 cards the second row runs from 8 to 10.
            for (var i = row * ManyPerRow; i < Math.Min((row + 1) * ManyPerRow, addCardInfo.Length); i++)
            {
                var card = Array.Find(cardList, each => each.Id == addCardInfo[i].UserCard.CardId);
                m_FaceIconList[i] = MakeIcon(line, addCardInfo[i], card, ManyIconSize, i, () => outstanding--);
            }
        }

        yield return new WaitTrue(() => outstanding < 1);
    }

    public void AddListener(Action<GachaButton>? onRetry, Action? onClose) =>
        (m_OnRetry, m_OnClose) = (onRetry, onClose);

    /// <summary>
    /// Replaces the retry buttons and shows the matching amount. Without buttons, or with a
    /// disabled gachaButton, the footer row stays empty and both amounts stay hidden.
    /// </summary>
    public void SetCostButton(GachaButton gachaButton, CommonItem cost, GachaButton[]? buttons)
    {
        ClearButtons();
        m_GoldButtonRoot.Active = otherItemAmountRoot.Active = false;
        if (buttons is not { Length: > 0 } || gachaButton.Disabled)
        {
            return;
        }

        SetAmounts(cost);
        if (cost.Type == CommonItemType.Gold)
        {
            m_GoldButtonRoot.Active = true;
        }
        else
        {
            otherItemAmountRoot.Active = true;
            otherItemIcon?.SetSmall(cost);
        }

        foreach (var data in buttons)
        {
            var button = buttonResource.Instantiate(buttonRoot);
            button.Node.Active = true;
            // The handler is read when the button is pressed, so AddListener may also be called
            // after this.
            button.Set(data, pressed => m_OnRetry?.Invoke(pressed));
            gachaButtons.Add(button);
        }
    }

    /// <summary>
    /// Lays out and builds all that the hidden list shows, the amounts held of the cost's kind among them, and sends its
    /// glyphs and pictures to the device, so that the frame that first shows it only draws it.
    /// </summary>
    public void BuildAhead(CommonItem cost)
    {
        SetAmounts(cost);
        // The cost's group is switched on just for the build and then put back, so preparing the
        // list does not reveal amounts that SetCostButton would keep hidden.
        var shown = (m_GoldButtonRoot.Active, otherItemAmountRoot.Active);
        var isGold = cost.Type == CommonItemType.Gold;
        (m_GoldButtonRoot.Active, otherItemAmountRoot.Active) = (isGold, !isGold);
        Graphic.BuildAhead(Node);
        (m_GoldButtonRoot.Active, otherItemAmountRoot.Active) = shown;
        Graphics.SendAhead(Node);
    }

    /// <summary>Writes what is held of the cost's kind, which shows only with the buttons to draw again.</summary>
    public void SetAmounts(CommonItem cost)
    {
        var store = GlobalDataManager.I.Data;
        if (cost.Type == CommonItemType.Gold)
        {
            freeGoldAmountText.SetText(store.User.FreeGold.ToString("N0"));
            paidGoldAmountText.SetText(store.User.Gold.ToString("N0"));
        }
        else
        {
            itemAmountText.SetText(store.GetCommonItemAmount(cost).ToString("N0"));
        }
    }

    /// <summary>Hidden, it takes no back key; nothing beneath it on the stack is asked either.</summary>
    public bool CanEscape() => Node.ActiveInTree;

    /// <summary>
    /// Does the same as the close button, then runs the caller's callback, and reports the key as
    /// handled.
    /// </summary>
    public bool OnEscape(Action? onClose = null)
    {
        OnClickClose();
        onClose?.Invoke();
        return true;
    }

    /// <summary>
    /// Removes the retry buttons before the callback runs; what becomes of the list itself is left
    /// to m_OnClose.
    /// </summary>
    public void OnClickClose()
    {
        ClearButtons();
        m_OnClose?.Invoke();
    }

    protected override void OnCreated()
    {
        m_GoldButtonRoot.Active = otherItemAmountRoot.Active = false;
        m_CloseButton.SetClickAction(OnClickClose, true);
        m_CloseButton.SetTutorialTargetTag("GachaResultClose");
        otherItemIcon = CommonItemIcon.Create(otherItemIconRoot, false, false);
    }

    protected override void OnDestroyed()
    {
        foreach (var icon in m_FaceIconList)
        {
            // An icon may already have been destroyed, so only living ones are touched.
            icon.IfAlive()?.Node.Destroy();
        }

        m_StandIcon.IfAlive()?.Node.Destroy();
        UIManager.I.IfAlive()?.PopEscapeUI(this);
    }

    /// <summary>
    /// Makes one icon for the grid or a row. A null card is accepted and simply gets no glow, since
    /// comparing a missing rarity yields false.
    /// </summary>
    private CardIcon MakeIcon(Node parent, AddCardInfo info, Card? card, float size, int index, Action onLoaded)
    {
        var icon = CardIcon.Create(parent, IconSize, GridFlags);
        icon.UpdateIcon(info.UserCard, onLoaded);
        icon.SetNewIcon(info.IsNew);
        icon.SetSize(size);
        OpensDetails(icon.Node, info, index);
        if (card?.Rarity > Rarity.R)
        {
            // The glow is laid out for IconSize, so it is scaled along with the icon: 120 / 154,
            // about 0.78, in the rows of eight.
            var glow = glowResource.Instantiate(icon.Node);
            (glow.Active, glow.LocalScale) = (true, new Vector3(size / IconSize));
            glow.MoveToFirstSibling();
        }

        icon.Node.SetLayerRecursively(parent.Layer);
        return icon;
    }

    /// <summary>A tap on a won card shows what it is, over the list and in its layer.</summary>
    private void OpensDetails(Node icon, AddCardInfo info, int index)
    {
        icon.Name = $"GachaCard{index}";
        var cardNo = info.UserCard.CardNo;
        icon.Add<TapReciever>().AddListener(() => OnClickIcon(cardNo));
    }

    private void OnClickIcon(int cardNo)
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.OK);
        // The card is looked up at the time of the tap; if it is not among the user's cards, only
        // the sound plays.
        if (GlobalDataManager.I.Data.UserCard.Get(cardNo) is { } userCard)
        {
            OutGameManager.I.Dialog.OpenCardDetail(userCard, null, Node);
        }
    }

    private void ClearButtons()
    {
        foreach (var button in gachaButtons)
        {
            button.IfAlive()?.Node.Destroy();
        }

        gachaButtons.Clear();
    }
}
