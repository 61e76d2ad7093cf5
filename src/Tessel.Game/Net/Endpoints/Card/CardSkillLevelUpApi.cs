namespace Tessel.Net;

/// <summary>Raises a skill of a user card.</summary>
public sealed class CardSkillLevelUpApi : Api<CardSkillLevelUpRequest, CardSkillLevelUpResponse>
{
    public CardSkillLevelUpApi()
        : base(HttpMethod.Post, "/api/card/skill-level-up")
    {
        Authorize = true;
    }
}

public sealed class CardSkillLevelUpRequest
{
    public int No;
    public SkillType Type;

    /// <summary>The level to reach.</summary>
    public int Lv;
}

public sealed class CardSkillLevelUpResponse
{
    public UserDataSet? Data;
}
