/*
 * Holds one standing card, which Init makes once and Set fills.
 */
namespace Tessel.OutGame;

/// <summary>One standing pick-up card, as high as its cell.</summary>
public sealed partial class GachaPickUpListItem : Component
{
    [Authored] private Node cardRoot;
    private CardStandIcon? cardStandIcon;
    private Node? rectTransform;

    public CardStandIcon? CardStandIcon => cardStandIcon;

    public void Init()
    {
        rectTransform = Node;
        cardStandIcon ??= CardStandIcon.Create(cardRoot);
    }

    /// <summary>
    /// Does nothing before Init, as there is no card yet; the cell's height is passed as the
    /// card's.
    /// </summary>
    public void Set(UserCard userCard) => cardStandIcon?.Set(userCard, (rectTransform ?? Node).Size.Y);
}
