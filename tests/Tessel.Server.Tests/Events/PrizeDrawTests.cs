/*
 * Covers the event's prize draw, in which tickets buy prizes from boxes of limited content and an
 * emptied box leads on to the next. Two tests go through the server and check charges, repeated
 * tokens and refusals. The other two work on PrizeDrawRules with a hand-made PrizeDrawProgress,
 * whose Drawn map records per box how many of each prize are gone.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Events;

public sealed class PrizeDrawTests : ServerTest
{
    private const int TicketId = 23;

    [Fact]
    public async Task TenDrawsEmptyTheFirstBoxForTheNextGradeAndTheSameTokenIsAnsweredAgainForNothing()
    {
        await LogVeteranIn();
        var live = (await Call(new LiveGetEventApi { Param = { Id = 1 } })).Event;
        Assert.Equal(new[] { 1, 2, 3 }, live.Boxes!.Select(box => box.Grade));
        var tickets = Tickets((await Call(new LiveTopApi())).Data!);

        var draw = Lot(101, 10, "a");
        var first = await Call(draw);
        Assert.Equal(10, first.Results.Length);
        Assert.Equal(PrizeDrawGradeStatus.GradeUp, first.GradeStatus);
        // The answer still shows the box that was emptied, while the user data already names the
        // next one, 102.
        Assert.Equal((101, 0), (first.Box.Id, first.Box.GetRemainCount()));
        Assert.Equal(102, first.Data!.UserBoxes![0].BoxId);
        Assert.Equal(tickets - 10, Tickets(first.Data));

        // The repeated token returns the stored outcome without a new charge, even though box 101
        // is no longer the current one.
        var again = await Call(Lot(101, 10, "a"));
        Assert.Equal(first.Results.Select(item => (item.Type, item.Id)), again.Results.Select(item => (item.Type, item.Id)));
        Assert.Equal(tickets - 10, Tickets(again.Data!));

        // A new token is a new draw, and box 101 is refused because the player has moved on to
        // 102.
        Assert.Equal("ギフトが変わりました。画面を更新してください。", (await Refused(Lot(101, 1, "b"))).Message);
        var one = await Call(Lot(102, 1, "d"));
        Assert.Equal((PrizeDrawGradeStatus.NoChange, 9), (one.GradeStatus, one.Box.GetRemainCount()));
    }

    [Fact]
    public async Task ADrawBeyondTheTicketsHeldIsRefusedAndChargesNothing()
    {
        await Register();
        // A new account may have no ticket entry at all, which counts as zero here.
        async Task<int> Held() =>
            (await Call(new LiveTopApi())).Data!.UserItems!.FirstOrDefault(item => item.ItemId == TicketId)?.Amount ?? 0;
        var tickets = await Held();
        Assert.Equal("アイテムが足りません", (await Refused(Lot(101, tickets + 1, "a"))).Message);
        Assert.Equal(tickets, await Held());
    }

    [Fact]
    public void EmptyingTheLastBoxSendsThePlayerBackOnceAndThenEndsTheDraw()
    {
        var boxes = PrizeDrawBook.Boxes;
        var progress = new PrizeDrawProgress { BoxId = boxes[^1].Id };
        // Marks the full amount of each prize in the current box as drawn, which leaves nothing in
        // it.
        void Empty() => progress.Drawn[progress.BoxId] =
            boxes.First(box => box.Id == progress.BoxId).Prizes.ToDictionary(prize => prize.Id, prize => prize.Amount);

        Assert.Equal(PrizeDrawGradeStatus.NoChange, PrizeDrawRules.MoveOn(boxes, progress));
        Empty();
        // Tuple parts are evaluated from left to right, so MoveOn has already changed the progress
        // when BoxId is read.
        Assert.Equal((PrizeDrawGradeStatus.GradeDown, boxes[0].Id), (PrizeDrawRules.MoveOn(boxes, progress), progress.BoxId));
        Assert.Equal(boxes[0].Total, PrizeDrawRules.RemainOf(boxes[0], progress));
        progress.BoxId = boxes[^1].Id;
        Empty();
        // The way back is given only once: emptying the last box again sets the box id to 0 and no
        // draw is left.
        Assert.Equal((PrizeDrawGradeStatus.NoChange, 0), (PrizeDrawRules.MoveOn(boxes, progress), progress.BoxId));
    }

    [Fact]
    public void DrawsTakeOnlyWhatIsLeftAndTheSeedDecidesWhich()
    {
        var box = PrizeDrawBook.Boxes[1];
        var progress = new PrizeDrawProgress { BoxId = box.Id };
        // Keys are prize ids and values the amounts drawn. This uses up prizes 1 and 2 and leaves
        // three items, so asking for ten yields three.
        progress.Drawn[box.Id] = new() { [1] = 4, [2] = 3 };
        var dice = DrawDice.For(7, box.Id);
        // Drawing advances the dice, so the repeat needs its own set with the same seed. Equal
        // results also show that Draw leaves the progress unchanged.
        var same = DrawDice.For(7, box.Id);
        var drawn = PrizeDrawRules.Draw(box, progress, 10, ref dice);
        Assert.Equal(drawn, PrizeDrawRules.Draw(box, progress, 10, ref same));
        Assert.Equal(3, drawn.Count);
        Assert.DoesNotContain(drawn, prize => prize is 1 or 2);
        Assert.Equal(2, drawn.Count(prize => prize == 3));
    }

    private static PrizeDrawLotApi Lot(int box, int count, string token) =>
        new() { Param = { Id = box, Count = count, T = token } };

    private static int Tickets(UserDataSet data) => data.UserItems!.Single(item => item.ItemId == TicketId).Amount;
}
