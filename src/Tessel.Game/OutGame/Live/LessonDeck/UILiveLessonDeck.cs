namespace Tessel.OutGame;

/// <summary>A lesson deck's page on the Live tab, with icons small enough to leave room for the lesson beside it.</summary>
public sealed class UILiveLessonDeck : UICardLessonDeck
{
    public const float SlotSize = 120;

    protected override float IconSize => SlotSize;
}
