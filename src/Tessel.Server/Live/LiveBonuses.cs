namespace Tessel.Server;

/// <summary>What earns more on the Live tab now: a pair of characters for today, and a campaign for the week.</summary>
internal static class LiveBonuses
{
    /// <summary>The pair changes every game day, walking through the students two by two.</summary>
    public static PairBonus PairOf(Call call)
    {
        var students = GameCatalog.Default.Characters.Where(character => !character.IsTeacher).ToArray();
        var first = call.Today.DayNumber % students.Length;
        return new PairBonus
        {
            PairCharaId1 = students[first].Id,
            PairCharaId2 = students[(first + 1) % students.Length].Id,
            EndAt = call.StartOf(call.Today.AddDays(1)),
        };
    }

    /// <summary>Gems of all three kinds drop more until the week is out.</summary>
    public static LiveCampaign CampaignOf(Call call) => new()
    {
        Id = 1,
        ItemId1 = 1,
        ItemId2 = 5,
        ItemId3 = 9,
        Title = "ジェムがたくさん落ちる！",
        Description = "レッスンでジェムが多めに落ちます",
        EndAt = call.StartOf(call.Today.AddDays(7 - (int)call.Today.DayOfWeek)),
    };
}
