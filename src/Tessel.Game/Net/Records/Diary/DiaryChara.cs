namespace Tessel.Net;

/// <summary>A character of the diary, in bed or awake.</summary>
public sealed class DiaryChara
{
    public int CharaId;
    public DiaryConditionType Condition;
    public string ModelName;

    /// <summary>When a sleeping character wakes.</summary>
    public DateTime? EndAt;
}
