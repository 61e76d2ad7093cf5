namespace Tessel.OutGame;

partial class UICardLessonDeck
{
    public const float SlotGap = 16;

    public static Vector2 PageSize => new(5 * CardIcon.DefaultSize + 4 * SlotGap, 2 * CardIcon.DefaultSize + SlotGap);

    /// <summary>Two rows of five slots. A derived page passes itself to get the same slots.</summary>
    public static Node Layout(UICardLessonDeck page) =>
        Ui.Grid("LessonDeck", CardIcon.DefaultSize, CardIcon.DefaultSize, columns: 5, spacing: SlotGap, Anchor.TopLeft)
            .Size(PageSize.X, PageSize.Y)
            .Children(Enumerable.Range(0, Constant.LESSON_DECK_MAX)
                .Select(index => Slot($"LessonSlot{index + 1}").Into(out page.cardButtons[index])))
            .With<Canvas>().With(page);

    /// <summary>An empty frame that a card's icon covers; it shows where the deck names a card not at hand.</summary>
    public static Node Slot(string name, float size = CardIcon.DefaultSize) =>
        Ui.Well(name).Size(size).Children(Ui.Icon("Empty", Icons.Plus, Palette.Lavender, size * 0.4f))
            .AsButton(ButtonTapSound.Tap);
}
