namespace Tessel.Net;

/// <summary>A card that an event features, with bonuses that grow with its limit breaks.</summary>
public sealed class EventBuzzCard
{
    /// <summary>Stands in for the event of a small feature outside events.</summary>
    public const int SMALL_BUZZ_EVENT_ID = 0;

    public enum BuzzType
    {
        None = 0,
        Normal = 1,
        Small = 2,
    }

    public int EventId;
    public int CardId;
    public EventBuzzCardEffect[] EffectsMap;
    public DateTime EndAt;

    public BuzzType GetBuzzType() => EventId == SMALL_BUZZ_EVENT_ID ? BuzzType.Small : BuzzType.Normal;

    /// <summary>The factor on the card's parameters.</summary>
    public float GetParamRatio(int limitBreakCount) => Percent(EventBuzzEffectType.CardParams, limitBreakCount) / 100f;

    /// <summary>The extra event points, in percent.</summary>
    public float GetPointRatio(int limitBreakCount) => Percent(EventBuzzEffectType.GetPoint, limitBreakCount) - 100f;

    private float Percent(EventBuzzEffectType type, int limitBreakCount) => (EffectsMap ?? [])
        .Where(entry => entry.LimitBreak == limitBreakCount)
        .SelectMany(entry => entry.Effects ?? [])
        .FirstOrDefault(effect => effect.Type == type)?.FValue ?? 100f;
}
