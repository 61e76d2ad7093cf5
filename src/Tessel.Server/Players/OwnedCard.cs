using System.Text.Json.Serialization;

namespace Tessel.Server;

/// <summary>One of a player's cards. The number tells it from others of the same card.</summary>
internal sealed record OwnedCard(int Number, int CardId)
{
    public int Exp { get; set; }

    public int LimitBreaks { get; set; }

    public bool IsAwakened { get; set; }

    // Levels of the card's skills; a kind that the card lacks keeps its level unused.
    public int BattleSkillLevel { get; set; } = 1;

    public int SupportSkillLevel { get; set; } = 1;

    public int LessonSkillLevel { get; set; } = 1;

    /// <summary>Locked by the player against sale and limit break.</summary>
    public bool IsFavorite { get; set; }

    /// <summary>How many steps of its ability board are open.</summary>
    public int AbilitySteps { get; set; }

    [JsonIgnore]
    public CardEntry Entry => GameCatalog.Default.Card(CardId);

    /// <summary>The card's level of that kind of skill, 0 when the card has no such skill.</summary>
    public int SkillLevel(SkillKind kind) => GameCatalog.Default.SkillOf(CardId, kind) is { } skill
        ? Math.Clamp(kind switch
        {
            SkillKind.Battle => BattleSkillLevel,
            SkillKind.Support => SupportSkillLevel,
            _ => LessonSkillLevel,
        }, 1, skill.MaxLevel)
        : 0;

    public static int SkillMaxLevel(int cardId, SkillKind kind) =>
        GameCatalog.Default.SkillOf(cardId, kind)?.MaxLevel ?? 0;
}
