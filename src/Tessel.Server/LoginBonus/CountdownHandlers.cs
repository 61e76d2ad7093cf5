/*
 * Gives the countdown's gift for the day and returns its record, or an empty response when there
 * is nothing to show.
 */
namespace Tessel.Server;

/// <summary>The countdown that plays on the way to Home, once on each of its days.</summary>
internal static class CountdownHandlers
{
    [Handler]
    private static CountdownCampaignGetResponse Countdown(Call call, CountdownCampaignGetRequest request)
    {
        var player = call.Player;
        var day = player.GreetingDayOf(call.Today);
        // The days left follow the days visited: day 1 has 5 left and day 6 has 0, while days 0
        // and 7 have no countdown.
        if (player.CountdownDay >= call.Today || Greeting.Of(day)?.CountdownDays is not { } left)
        {
            return new();
        }

        player.CountdownDay = call.Today;
        foreach (var reward in CountdownBook.RewardsOn(left))
        {
            player.SendPresent(reward, TextIdPresent.LoginBonus, call.Now);
        }

        // The end is exclusive: with 0 left it is the start of tomorrow.
        var end = call.StartOf(call.Today.AddDays(left + 1));
        return new() { CountdownCampaign = CountdownBook.ToRecord(left, call.StartOf(call.Today), end) };
    }
}
