/*
 * Builds the node tree of the tall card and fills the fields that CardStandIcon.Set later puts
 * sprites into. The children run from back to front, so the frame, the autograph and the marks lie
 * over the picture.
 */
using Tessel.OutGame;

namespace Tessel.UI;

partial class CardStandIcon
{
    /// <summary>
    /// Child positions are measured on this sheet: the picture's 8 + 484 leaves 8 of the 500 width,
    /// and 8 + 684 leaves 8 of the 700 height.
    /// </summary>
    private static readonly Vector2 Sheet = new(500, 700);

    [Template("Prefab/Common/CardStandIcon")]
    private static Node Layout(CardStandIcon icon)
    {
        // Both sizes are only stored here, because Set chooses between them for each card.
        icon.specialIconSprite = CardSprite.Mark("stand-buzz");
        icon.specialIconSpriteSmall = CardSprite.Mark("stand-buzz-small");
        return Ui.Group("CardStandIcon").Size(Sheet.X, Sheet.Y).Children(
            Ui.Mark("Background").Share(Sheet, 8, 8, 484, 684).Into(out icon.backgroundImage),
            Ui.Mark("Chara").Share(Sheet, 8, 8, 484, 684).Into(out icon.charaImage),
            Ui.Mark("Frame").Fill().Into(out icon.frameImage),
            Ui.Widget<SignAnimator>("Sign").Fill().Into(out icon.signAnimator),
            Ui.Image("Element", ElementInfo.GetIcon(ElementType.Passion)).Share(Sheet, 18, 18, 84, 84)
                .Into(out icon.elementImage),
            Ui.Mark("Name").Share(Sheet, 70, 610, 360, 64).Into(out icon.nameImage),
            Ui.Image("BreakBack", CardSprite.Mark("stand-break")).Share(Sheet, 178, 574, 144, 40)
                .Into(out icon.breakBackImage),
            Ui.Mark("Break").Share(Sheet, 178, 574, 144, 40).Into(out icon.breakImage),
            Ui.Mark("Buzz").Share(Sheet, 384, 80, 100, 100).Into(out icon.buzzImage),
            Ui.Mark("New", CardSprite.Mark("stand-new")).Share(Sheet, 344, 22, 136, 56).Into(out icon.newIcon))
            .NoHits().TakesHits();
    }
}
