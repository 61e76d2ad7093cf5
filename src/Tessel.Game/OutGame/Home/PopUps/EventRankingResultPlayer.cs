namespace Tessel.OutGame;

/// <summary>Shows where the player ended in an event's ranking.</summary>
public sealed class EventRankingResultPlayer(PanelHomeStateTop owner, RankingResult result)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenEventRankingResult(result, () => IsEnd = true);
}
