/*
 * Lot looks for the request's token among the kept answers first, and only a new token goes on to
 * the checks, the payment and the draw. Both paths end in Answer, which builds the response from a
 * KeptPrizeDraw. Box, counts and kept answers live in the player's PrizeDrawProgress.
 */
namespace Tessel.Server;

/// <summary>
/// Opens the player's current box. A draw is paid in lottery tickets and answered once for its token: the same token
/// again gets the same prizes and is not charged.
/// </summary>
internal static class PrizeDrawHandlers
{
    public const int MaxCount = 10;
    private const string Ended = "期限切れです";
    private const string TooFew = "アイテムが足りません";
    private const string Moved = "ギフトが変わりました。画面を更新してください。";

    [Handler]
    private static PrizeDrawLotResponse Lot(Call call, PrizeDrawLotRequest request)
    {
        var player = call.Player;
        var progress = PrizeDrawBook.ProgressOf(player);
        var periods = LiveEventBook.PeriodsOf(call);
        // Looked up before the checks, so a repeat is still answered after the deadline or once
        // the player has moved to another box.
        if (progress.Answered.FindByToken(request.T) is { } kept)
        {
            return Answer(call, kept, periods.AggregateAt);
        }

        Refusal.Unless(request.T is { Length: > 0 });
        Refusal.Unless(call.Now < periods.AggregateAt, Ended);
        var box = PrizeDrawBook.Plan(progress.BoxId);
        Refusal.Unless(box is not null && box.Id == request.Id, Moved);
        Refusal.Unless(request.Count is >= 1 and <= MaxCount && request.Count <= PrizeDrawRules.RemainOf(box, progress));
        // Ten draws from the third box, at 3 tickets each, cost 30.
        var cost = box.Cost * request.Count;
        player.SpendItem(PrizeDrawBook.TicketId, cost, TooFew);
        // The raised count is stored in the progress, so the next draw from the same box gets a
        // different seed.
        var dice = DrawDice.For(++progress.Draws, box.Id);
        var results = new List<Reward>();
        foreach (var prizeId in PrizeDrawRules.Draw(box, progress, request.Count, ref dice))
        {
            var reward = box.Prizes.First(prize => prize.Id == prizeId).Reward;
            progress.Take(box.Id, prizeId);
            results.Add(reward);
            player.GrantOrSend(reward, TextIdPresent.Reward, call.Now);
        }

        // Copied before MoveOn gets the progress, so the answer shows the box as this draw left
        // it.
        var drawn = box.Prizes.ToDictionary(prize => prize.Id, prize => progress.DrawnOf(box.Id, prize.Id));
        var status = PrizeDrawRules.MoveOn(PrizeDrawBook.Boxes, progress);
        var answer = new KeptPrizeDraw(request.T, box.Id, results, status, drawn);
        progress.Answered.KeepLatest(answer);
        return Answer(call, answer, periods.AggregateAt);
    }

    /// <summary>
    /// Prizes, status and counts come from the kept draw, but the wallet is read afresh.
    /// </summary>
    private static PrizeDrawLotResponse Answer(Call call, KeptPrizeDraw kept, DateTime endAt)
    {
        var box = PrizeDrawBook.Plan(kept.BoxId)!;
        return new()
        {
            Results = [.. kept.Results.Select(reward => reward.ToItem())],
            Data = call.Player.ToWallet(call.Now),
            GradeStatus = kept.Status,
            Box = PrizeDrawBook.ToRecord(box, prizeId => kept.Drawn.GetValueOrDefault(prizeId), endAt),
        };
    }
}
