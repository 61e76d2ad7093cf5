/*
 * Works out the greetings of a game day and hands over their gifts while building the answer for
 * Home. Give asks the player for the number of the day, Greeting.Of turns that into a plan, and
 * the helpers carry out its parts, sending presents and returning the records to show.
 * HomeGreetingDay guards the whole: it is set before the first gift, so a second call on the same
 * day gets None. LoginBonusDays holds how far each calendar has come.
 */
namespace Tessel.Server;

/// <summary>What Home shows on the first visit of a new day: given while answering, and once a day only.</summary>
/// <param name="Cards">Those that the new character brought.</param>
internal sealed record Greetings(
    AddCharaInfo[]? AddCharas,
    Fortune[]? Fortunes,
    LoginBonus[]? LoginBonus,
    LongTalkLoginBonus[]? LongTalk,
    OwnedCard[] Cards)
{
    private static readonly Greetings None = new(null, null, null, null, []);

    public static Greetings Give(Call call)
    {
        var player = call.Player;

        // Home plays no greetings before the tutorial's end, so the day waits for the first Home after it.
        if (!player.IsTutorialComplete)
        {
            return None;
        }

        var day = player.GreetingDayOf(call.Today);
        // GreetingDayOf may itself move the player's count on, but only at the first asking on a
        // new day, so the countdown may ask before or after this.
        if (player.HomeGreetingDay >= call.Today || Greeting.Of(day) is not { } plan)
        {
            player.HomeGreetingDay = call.Today;
            return None;
        }

        player.HomeGreetingDay = call.Today;
        // Spread into an array so that AddCard runs here, once for each card.
        OwnedCard[] cards = plan.NewCharacter ? [.. NewCharacterBook.CardIds.Select(player.AddCard)] : [];
        return new(
            plan.NewCharacter ? [NewCharacterBook.ToRecord()] : null,
            plan.Fortune ? [DrawFortune(call, day)] : null,
            [.. TakeBonuses(call, plan, day)],
            plan.LongTalk is { } talk ? [GiveTalk(player, talk)] : null,
            cards);
    }

    private static Fortune DrawFortune(Call call, int day)
    {
        // The day's number serves as the draw's number: day 1 wins the top rank, and day 5, the
        // next with a fortune, follows the weights.
        var got = FortuneDraw.Draw(day);
        call.Player.SendPresent(FortuneDraw.Ranks[got].Prize, TextIdPresent.LoginBonus, call.Now);
        return FortuneDraw.ToRecord(got);
    }

    /// <summary>
    /// A lazy iterator with side effects: nothing is given until Give spreads it into an array, and
    /// enumerating it twice would send the presents twice.
    /// </summary>
    private static IEnumerable<LoginBonus> TakeBonuses(Call call, Greeting plan, int day)
    {
        var player = call.Player;
        yield return LoginBonusBook.TotalOf(player.LoginCount);
        if (LoginBonusBook.TotalRewardOn(player.LoginCount) is { } total)
        {
            player.SendPresent(total, TextIdPresent.LoginBonus, call.Now);
        }

        yield return Take(call, LoginBonusBook.Daily, null);
        // Day 0 has no special; days 1 to 4 bring Event, Birthday, Catch and Custom, and day 5 is
        // Event again.
        var special = plan.Special switch
        {
            null => null,
            SpecialBonus.Event => LoginBonusBook.Event,
            SpecialBonus.Birthday => LoginBonusBook.BirthdayOf(BirthdayCharacterOn(day)),
            SpecialBonus.Catch => LoginBonusBook.Catch,
            _ => LoginBonusBook.Custom,
        };
        // A calendar that does not loop is left out once all its days are taken, as DayOf would
        // then give 0 and Take would index before the first day. So a student's birthday gives its
        // gift once: day 66 comes back to character 1 of day 2 and adds nothing.
        if (special is not null
            && (player.LoginBonusDays.GetValueOrDefault(special.Id) < special.Days.Length || special.Loops))
        {
            yield return Take(call, special, (call.StartOf(call.Today), call.StartOf(call.Today.AddDays(14))));
        }
    }

    /// <summary>The students take turns; the teachers keep theirs to themselves.</summary>
    public static int BirthdayCharacterOn(int day) => (day - 1) / 4 % 16 + 1;

    /// <summary>
    /// The caller must make sure that the calendar still has a day to give. The stored count keeps
    /// growing and DayOf folds it: the eighth taking of a looping calendar of seven days is day 1.
    /// </summary>
    private static LoginBonus Take(Call call, BonusCalendar calendar, (DateTime, DateTime)? period)
    {
        var player = call.Player;
        var taken = player.LoginBonusDays[calendar.Id] = player.LoginBonusDays.GetValueOrDefault(calendar.Id) + 1;
        var day = calendar.DayOf(taken);
        player.SendPresent(calendar.Days[day - 1], calendar.Source, call.Now);
        // A looping calendar gives its completion gifts again at the end of every round.
        if (day == calendar.Days.Length)
        {
            foreach (var reward in calendar.Complete)
            {
                player.SendPresent(reward, calendar.Source, call.Now);
            }
        }

        return calendar.ToRecord(day, period);
    }

    private static LongTalkLoginBonus GiveTalk(Player player, string assetName)
    {
        var entry = Array.Find(LongTalkEntry.All, talk => talk.AssetName == assetName);
        if (entry is not null)
        {
            player.OpenedLongTalks.Add(entry.Id);
        }

        // A talk without an entry is still shown, with characters 1 and 2, but opens nothing in
        // OpenedLongTalks.
        var charaIds = entry?.CharaIds ?? [1, 2];
        return new()
        {
            CharaId = charaIds[0],
            LogoName = assetName == Greeting.WelcomeTalk ? Greeting.WelcomeTalk : "",
            BackgroundName = assetName == Greeting.WelcomeTalk ? "party" : "",
            AssetName = assetName,
            CardIds = [.. charaIds.Take(4).Select(id => new LongTalkLoginBonusCardIds
            {
                CardId = GameCatalog.Default.Character(id).DefaultCardId,
            })],
        };
    }
}
