namespace Tessel.Server;

/// <summary>
/// What makes a deck playable: every slot holds a different held card, a lesson deck has at most two cards of a
/// character, and the main and sub cards of a session deck are of two characters.
/// </summary>
internal static class DeckRules
{
    public const string NotHeld = "所持していないカードは編成できません。";
    public const string Repeated = "同じカードを重ねて編成することはできません。";
    public const string TooManyOfOne = "同じキャラクターのカードは2枚までしか編成できません。";
    public const string SamePair = "メインとサブには別のキャラクターを編成してください。";

    /// <summary>The first rule that the deck breaks, or null.</summary>
    /// <param name="cards">A lesson deck's slots, or a session deck's main, sub and supports in that order.</param>
    public static string? Problem(Player player, DeckType type, int[] cards)
    {
        var held = cards.Select(player.FindCard).ToArray();
        if (Array.Exists(held, card => card is null))
        {
            return NotHeld;
        }

        if (cards.Distinct().Count() != cards.Length)
        {
            return Repeated;
        }

        var characters = held.Select(card => card!.Entry.CharacterId).ToArray();
        return type switch
        {
            DeckType.Lesson when characters.CountBy(id => id).Max(count => count.Value)
                > Constant.LESSON_DECK_SAME_CHARA_MAX => TooManyOfOne,
            DeckType.Session when characters[0] == characters[1] => SamePair,
            _ => null,
        };
    }
}
