/*
 * Keeps a pool of card buttons that grows with the number of cards and is used again on each
 * opening. Open sorts the cards, tops up the pool, binds each button to its card and shows the
 * window. A click only hands the card to the callback; hiding the window is left to Close.
 */
namespace Tessel.OutGame;

/// <summary>The player's cards in a scrolling grid, from which one is picked for a Home slot.</summary>
public sealed partial class ProfileCardPicker : Component
{
    private const float IconSize = 118;

    [Authored] private Node content;
    [Authored] private Node itemTemplate;
    private readonly List<(ButtonExtension Button, CardIcon Icon)> items = [];
    private Action<UserCard>? onPick;

    public bool IsFading => false;

    public bool IsOpen => Node.Active;

    /// <summary>Shows the cards, strongest first, with a mark on the one in the slot.</summary>
    public void Open(int currentCardNo, Action<UserCard> onPick)
    {
        this.onPick = onPick;
        // A card without an entry in the card data counts as rarity 0, and equal rarities go by
        // CardId.
        var cards = GlobalDataManager.I.Data.UserCard.GetAll()
            .OrderByDescending(card => GlobalDataManager.I.Data.Card.Get(card.CardId)?.Rarity ?? 0)
            .ThenBy(card => card.CardId)
            .ToArray();
        // Buttons are added but not removed: with 10 made and 7 cards, none is added here and the
        // last 3 are hidden below.
        while (items.Count < cards.Length)
        {
            var item = Utility.InstantiateSceneObject(itemTemplate, content, active: true);
            var icon = CardIcon.Create(item.Find("Icon")!, IconSize);
            items.Add((item.Require<ButtonExtension>(), icon));
        }

        foreach (var (index, (button, icon)) in items.Index())
        {
            button.Node.Active = index < cards.Length;
            if (index < cards.Length)
            {
                var card = cards[index];
                icon.UpdateIcon(card);
                button.Node.Find("Current")!.Active = card.CardNo == currentCardNo;
                // The field is read at the click, so after Close a late click does nothing.
                button.SetClickAction(() => this.onPick?.Invoke(card));
            }
        }

        Node.Active = true;
    }

    public void Close()
    {
        onPick = null;
        Node.Active = false;
    }
}
