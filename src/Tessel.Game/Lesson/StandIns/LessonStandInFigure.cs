/*
 * Draws one pick as a card icon above a shadow. Layout supplies the empty card root, and Show
 * creates the icon in it.
 */
namespace Tessel.LessonPlay;

/// <summary>A pick standing on the stage as its card, on a soft shadow.</summary>
public sealed partial class LessonStandInFigure : Component
{
    [Authored] private Node cardRoot;

    public void Show(LessonCardData cardData, float size)
    {
        var icon = CardIcon.Create(cardRoot, size, CardDetail.Element);
        icon.SetNPC(cardData.isGuest);
        // The user's own card wins over a plain card with its image type; with neither, the icon
        // is given no card.
        if (cardData.userCard is { } userCard)
        {
            icon.UpdateIcon(userCard);
        }
        else if (cardData.card is { } card)
        {
            icon.UpdateIcon(card, cardData.imageType);
        }
    }

    /// <summary>
    /// The bottom pivot puts the node's position at the feet, so a figure that is scaled up grows
    /// from the floor.
    /// </summary>
    [Template]
    private static Node Layout(LessonStandInFigure figure) =>
        Ui.Group("Figure").Size(220, 240).Pivot(Anchor.Bottom).Children(
            Ui.Image("Shadow", Skin.Shadow).Size(240, 48).Anchor(Anchor.Bottom, 0, -14).Tint(Palette.Dim).NoHits(),
            Ui.Group("Card").Size(220).Anchor(Anchor.Bottom, 0, 16).Into(out figure.cardRoot).NoHits());
}
