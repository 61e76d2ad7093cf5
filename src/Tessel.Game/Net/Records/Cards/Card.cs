namespace Tessel.Net;

/// <summary>The master record of a card.</summary>
public sealed class Card : IServerData<int>
{
    public int Id;
    public int CharaId;

    /// <summary>The title shown before the character's name.</summary>
    public string? Prefix;

    public Rarity Rarity;
    public ElementType Element;

    // The parameters at level 1.
    public int MinPassion;
    public int MinCool;
    public int MinElegant;

    public Skill? PairSkill;
    public Skill? SupportSkill;
    public Skill? LessonSkill;

    /// <summary>One chibi model for each picture form; a second entry means that the card can awaken.</summary>
    public string[] ModelNames;

    /// <summary>The id under which the card's pictures are found.</summary>
    public int AssetCardId;

    /// <summary>What selling the card gives.</summary>
    public CommonItem[]? ExchangeItems;

    public bool IsNpc;
    public DateTime? StartAt;

    /// <summary>The autograph's corner for each picture form; empty without an autograph.</summary>
    public int[]? SignPos;

    /// <summary>The twin with or without autograph that counts as the same card; 0 for none.</summary>
    public int SameCardId;

    public int OrderNo;

    /// <summary>The key of the card's <see cref="CardExpTable"/>.</summary>
    public int ExpTableType;

    public int GetKey() => Id;

    public bool IsActive() => StartAt is null || HeldData.Now >= StartAt;

    /// <summary>Delivers the card's display name, once its character is known.</summary>
    public void GetCardNameAsync(Action<string>? onLoaded) => HeldData.Store.Chara.GetOrRequest(
        CharaId,
        chara => onLoaded?.Invoke(chara switch
        {
            null => "",
            _ when string.IsNullOrEmpty(Prefix) => chara.Name,
            _ => $"【{Prefix}】{chara.Name}",
        }));

    public bool HasSign() => SignPos is { Length: > 0 };

    public bool HasSameCardId() => SameCardId > 0;

    public static string GetSkillTypeName(SkillType type) => type switch
    {
        SkillType.PairSkill => TextTemp.CommonPairSkill,
        SkillType.SupportSkill => TextTemp.CommonSupportSkill,
        SkillType.LessonSkill => TextTemp.CommonLessonSkill,
        _ => "",
    };

    public string GetSkillName(SkillType type) => GetSkill(type) is { } skill ? skill.Name : TextTemp.CardDeckNoSkill;

    public string GetSkillDesk(SkillType type) => GetSkill(type)?.Description ?? "";

    /// <summary>Every skill works under every element.</summary>
    public bool IsInvalidSkill(SkillType type, ElementType elementType) => false;

    private Skill? GetSkill(SkillType type) => type switch
    {
        SkillType.PairSkill => PairSkill,
        SkillType.SupportSkill => SupportSkill,
        SkillType.LessonSkill => LessonSkill,
        _ => null,
    };
}
