/*
 * Checks which card auto-play picks first as heart and then as second card. Hands are written as
 * text, a letter for the element and a number for the character.
 */
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Game.Tests.Lesson;

public sealed class AutoPlayTests
{
    private static readonly LessonStage Cool = new() { Element = ElementType.Cool };

    /// <summary>
    /// The second pick skips the heart's character: C7 wins on element, but with no other Cool card
    /// the first card of another character, P1, is taken. A second C5 is passed over for E2, and a
    /// lone card leaves no second pick.
    /// </summary>
    [Theory]
    [InlineData("P1 C5 C7 E2 E3", "C5", "C7")]
    [InlineData("P1 C5 E6 E2 E3", "C5", "P1")]
    [InlineData("C5 C5 E2", "C5", "E2")]
    [InlineData("C5", "C5", "")]
    public void AutoPlayPrefersTheStagesElementOfAnotherCharacter(string hand, string first, string second)
    {
        var cards = hand.Split(' ').Select((text, index) => Card(index + 1, text)).ToArray();
        var heart = LessonSequence.ChooseAutoPlayCard(cards, null, Cool);
        Assert.Equal(first, Name(heart));
        Assert.Equal(second, Name(LessonSequence.ChooseAutoPlayCard(cards, heart, Cool)));
    }

    [Fact]
    public void WithoutAStageTheFirstCardIsTaken() =>
        Assert.Equal(2, LessonSequence.ChooseAutoPlayCard([null, Card(2, "C5"), Card(3, "P1")], null, null)?.id);

    private static LessonCardData Card(int id, string text) => new()
    {
        id = id,
        element = text[0] switch
        {
            'C' => ElementType.Cool,
            'E' => ElementType.Elegant,
            _ => ElementType.Passion,
        },
        charaId = int.Parse(text[1..]),
    };

    private static string Name(LessonCardData? card) =>
        card is null ? "" : $"{card.element.ToString()[0]}{card.charaId}";
}
