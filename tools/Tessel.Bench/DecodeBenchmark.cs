/*
 * Builds one login answer in memory, encodes it once with each serializer, and then times only the
 * decoding. Rounds of one decode each are run and thrown away until the warm-up time has passed;
 * after that a fixed number is kept. The medians of both sides and their ratio go to the console,
 * where a ratio below 1 means that the wire codec was faster.
 */
using System.Diagnostics;
using MessagePack;
using MessagePack.Resolvers;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Bench;

/// <summary>Decodes a large login answer with the wire codec and with the package's contractless resolver.</summary>
internal static class DecodeBenchmark
{
    private const int CardCount = 2000;
    private const int Rounds = 200;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        var login = BuildLogin();
        var codec = ApiHandler.MakeDefaultSerializer();
        var contractless = ContractlessStandardResolver.Options;
        var ours = codec.Serialize(login);
        var theirs = MessagePackSerializer.Serialize(login, contractless);

        // The two take turns, so that a busy machine slows both alike.
        (double Ours, double Theirs) Round() => (
            Time(() => codec.Deserialize<UserTopResponse>(ours)!),
            Time(() => MessagePackSerializer.Deserialize<UserTopResponse>(theirs, contractless)));

        // The first decodes also pay for JIT compilation and for building formatters, so their
        // times are dropped.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
        {
            Round();
        }

        // The list makes the rounds run here, once. Left lazy, each Median below would run all of
        // them again, and the two medians would come from different rounds.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Round()).ToList();
        var wire = Median(rounds.Select(round => round.Ours));
        var reference = Median(rounds.Select(round => round.Theirs));
        Console.WriteLine(FormattableString.Invariant($"wire codec   {wire:F2} ms for {ours.Length:N0} bytes"));
        Console.WriteLine(FormattableString.Invariant($"contractless {reference:F2} ms for {theirs.Length:N0} bytes"));
        Console.WriteLine(FormattableString.Invariant($"ratio {wire / reference:F2}"));
    }

    private static double Time(Func<UserTopResponse> decode)
    {
        var start = Stopwatch.GetTimestamp();
        var answer = decode();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Checked after the clock has stopped, so it costs no measured time. User cards are
        // numbered from 1 in order, so the last one must carry CardCount; a decoder that skipped
        // or lost cards throws instead of looking fast.
        return answer.Data.UserDataSet.UserCards![^1].CardNo == CardCount
            ? milliseconds
            : throw new InvalidOperationException("The answer was not decoded in full.");
    }

    /// <summary>
    /// Expects exactly Rounds values: with 200 of them it takes index 100 of the sorted times, the
    /// upper of the two middle ones.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);

    private static UserTopResponse BuildLogin() => new()
    {
        Data = new LoginDataSet
        {
            ServerTime = DateTime.UnixEpoch.AddYears(56),
            Cards = [.. Enumerable.Range(1, CardCount).Select(BuildCard)],
            UserDataSet = new UserDataSet { UserCards = [.. Enumerable.Range(1, CardCount).Select(BuildUserCard)] },
        },
    };

    /// <summary>
    /// The remainders spread the values over small ranges starting at 1: card 2000 gets character
    /// 6, rarity 1 and element 3.
    /// </summary>
    private static Card BuildCard(int number) => new()
    {
        Id = 11_000_000 + number,
        CharaId = (number % 19) + 1,
        Prefix = "星降る夜のステージ",
        Rarity = (Rarity)((number % 4) + 1),
        Element = (ElementType)((number % 3) + 1),
        MinPassion = 1200,
        MinCool = 900,
        MinElegant = 700,
        PairSkill = BuildSkill(),
        SupportSkill = BuildSkill(),
        LessonSkill = BuildSkill(),
        ModelNames = [$"sd_{number}", $"sd_{number}_awaken"],
        ExchangeItems = [new CommonItem { Type = CommonItemType.ExpPoint, Amount = 500, Name = "強化ポイント" }],
        StartAt = DateTime.UnixEpoch.AddYears(55),
        SignPos = [1, 2],
    };

    private static Skill BuildSkill() =>
        new() { Name = "おやすみのうた", Description = "10秒間、パッション値が20%アップ", PowerType = SkillPowerType.Medium };

    /// <summary>
    /// CardId uses the same offset as the Id in BuildCard, so each user card refers to the card of
    /// the same number.
    /// </summary>
    private static UserCard BuildUserCard(int number) => new()
    {
        CardNo = number,
        CardId = 11_000_000 + number,
        ExpGauge = new ExpGauge { Level = 30, Exp = 45_000, Prev = 43_500, Next = 46_500 },
        MaxLevel = 50,
        Passion = 3100,
        Cool = 2400,
        Elegant = 1900,
        LimitBreakParams =
            [.. Enumerable.Range(0, 5).Select(step => new LimitBreakParam { Step = step, MaxLevel = 50 + (step * 5) })],
    };
}
