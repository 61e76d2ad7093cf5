/*
 * Hands the base layout a new view, its page and SlotSize.
 */
namespace Tessel.OutGame;

partial class UILiveLessonDeckScrollView
{
    public static Node Layout(out UILiveLessonDeckScrollView view) =>
        Layout(view = new UILiveLessonDeckScrollView(), new UILiveLessonDeck(), UILiveLessonDeck.SlotSize);
}
