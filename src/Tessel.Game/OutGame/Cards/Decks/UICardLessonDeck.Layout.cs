namespace Tessel.OutGame;

partial class UICardLessonDeck
{
    public const float SlotGap = 16;

    public static Vector2 PageSize => PageSizeOf(CardIcon.DefaultSize);

    public static Vector2 PageSizeOf(float slotSize) => new(5 * slotSize + 4 * SlotGap, 2 * slotSize + SlotGap);

    /// <summary>Two rows of five slots. A derived page passes itself, and the size of its icons, to get the same.</summary>
    public static Node Layout(UICardLessonDeck page, float slotSize = CardIcon.DefaultSize) =>
        Ui.Grid("LessonDeck", slotSize, slotSize, columns: 5, spacing: SlotGap, Anchor.TopLeft)
            .Size(PageSizeOf(slotSize).X, PageSizeOf(slotSize).Y)
            .Children(Enumerable.Range(0, Constant.LESSON_DECK_MAX)
                .Select(index => Slot($"LessonSlot{index + 1}", slotSize).Into(out page.cardButtons[index])))
            .With<Canvas>().With(page);

    /// <summary>An empty frame that a card's icon covers; it shows where the deck names a card not at hand.</summary>
    public static Node Slot(string name, float size = CardIcon.DefaultSize) =>
        Ui.Well(name).Size(size).Children(Ui.Icon("Empty", Icons.Plus, Palette.Lavender, size * 0.4f))
            .AsButton(ButtonTapSound.Tap);
}
