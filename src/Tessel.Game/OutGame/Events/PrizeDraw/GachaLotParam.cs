namespace Tessel.OutGame;

/// <summary>What a prize draw hands to its presentation.</summary>
public sealed class GachaLotParam(
    PrizeDrawLotResponse response,
    Event liveEvent,
    int beforeAmount,
    int afterAmount,
    int beforeGrade,
    int afterGrade,
    Action<int>? onClose)
{
    public PrizeDrawLotResponse Response { get; } = response;

    public Event LiveEvent { get; } = liveEvent;

    /// <summary>The cost items held before the draw.</summary>
    public int BeforeAmount { get; } = beforeAmount;

    public int AfterAmount { get; } = afterAmount;

    /// <summary>The grade of the player's box before the draw.</summary>
    public int BeforeGrade { get; } = beforeGrade;

    public int AfterGrade { get; } = afterGrade;

    public Action<int>? OnClose { get; set; } = onClose;
}
