namespace Tessel.Server;

/// <summary>The draw's rules: prizes come out of what is left in a box, and an empty box leads to the next.</summary>
internal static class PrizeDrawRules
{
    /// <summary>Prizes drawn one by one without putting back, each copy left in the box as likely as another.</summary>
    public static List<int> Draw(PrizeDrawPlan box, PrizeDrawProgress progress, int count, ref DrawDice dice)
    {
        var left = box.Prizes.ToDictionary(prize => prize.Id, prize => prize.Amount - progress.DrawnOf(box.Id, prize.Id));
        var drawn = new List<int>();
        for (var i = 0; i < count && left.Values.Sum() > 0; i++)
        {
            var pick = dice.NextIndex(left.Values.Sum());
            var prize = left.First(entry => (pick -= entry.Value) < 0).Key;
            left[prize]--;
            drawn.Add(prize);
        }

        return drawn;
    }

    public static int RemainOf(PrizeDrawPlan box, PrizeDrawProgress progress) =>
        box.Prizes.Sum(prize => prize.Amount - progress.DrawnOf(box.Id, prize.Id));

    /// <summary>
    /// Where an emptied box leads: a full box of the next grade; from the last, once back to the first box with every
    /// box refilled; after that nowhere, the draw being done.
    /// </summary>
    public static PrizeDrawGradeStatus MoveOn(PrizeDrawPlan[] boxes, PrizeDrawProgress progress)
    {
        var box = Array.Find(boxes, plan => plan.Id == progress.BoxId);
        if (box is null || RemainOf(box, progress) > 0)
        {
            return PrizeDrawGradeStatus.NoChange;
        }

        var next = boxes.Where(plan => plan.Grade > box.Grade).MinBy(plan => plan.Grade);
        if (next is not null)
        {
            progress.BoxId = next.Id;
            return PrizeDrawGradeStatus.GradeUp;
        }

        if (progress.Resets > 0)
        {
            progress.BoxId = 0;
            return PrizeDrawGradeStatus.NoChange;
        }

        progress.Resets++;
        progress.Drawn.Clear();
        progress.BoxId = boxes.MinBy(plan => plan.Grade)!.Id;
        return PrizeDrawGradeStatus.GradeDown;
    }
}
