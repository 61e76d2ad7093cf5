namespace Tessel.Server;

partial class LiveEventBook
{
    /// <summary>The boxes as the player has left them; drawing from them goes on a day past the end of play.</summary>
    static partial void AddPrizeDraw(Call call, Event record)
    {
        var progress = PrizeDrawBook.ProgressOf(call.Player);
        var endAt = PeriodsOf(call).AggregateAt;
        record.HasPrizeDraw = true;
        record.BoxGroupName = "スターギフト";
        record.BoxCostItem = PrizeDrawBook.Ticket;
        record.Boxes = [.. PrizeDrawBook.Boxes.Select(box => PrizeDrawBook.ToRecord(box, progress, endAt))];
    }
}
