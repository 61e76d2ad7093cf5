/*
 * Checks the session's forecast and the rules of its boost items with plain values. The forecast
 * works out who fills the gauge first; the boost rules decide when an item can be used and what
 * its button and balloon say, all against a fixed Now.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.LiveTab;

public sealed class SessionRulesTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Attacks land in whole rounds. A rival of 70573 needs 9 rounds to pass 600000, by which time
    /// 47245 a round has made 425205; 94490 needs only 7, wins, and is capped at the maximum.
    /// Filling in the same round counts as a win, and a start of 500 needs just one round of 600.
    /// Time limits the rounds as well: 20 seconds allow five of 10, and 3 seconds allow none.
    /// </summary>
    [Theory]
    [InlineData(47245, 70573, 0, 600000, 60, false, 425205)]
    [InlineData(94490, 70573, 0, 600000, 60, true, 600000)]
    [InlineData(100, 100, 0, 1000, 3, false, 0)]
    [InlineData(1000, 1000, 0, 1000, 60, true, 1000)]
    [InlineData(600, 1000, 500, 1000, 60, true, 1000)]
    [InlineData(400, 1000, 0, 1000, 60, false, 400)]
    [InlineData(10, 0, 0, 1000, 20, false, 50)]
    public void TheDeckWinsIfItFillsItsGaugeFirstAndInTime(
        int attack, int rival, int current, int max, int seconds, bool isWin, int gauge) =>
        Assert.Equal((isWin, gauge), SessionForecast.Project(attack, rival, current, max, seconds));

    /// <summary>
    /// The value is a percentage, so 150 reads 1.5. Trailing zeros go, and so does the zero before
    /// the point: 50 reads .5.
    /// </summary>
    [Theory]
    [InlineData(100, "1 <size=22>倍</size>!!")]
    [InlineData(150, "1.5 <size=22>倍</size>!!")]
    [InlineData(120, "1.2 <size=22>倍</size>!!")]
    [InlineData(200, "2 <size=22>倍</size>!!")]
    [InlineData(50, ".5 <size=22>倍</size>!!")]
    public void ABoostNamesItsMultiplierWithoutNeedlessZeros(int value, string text) =>
        Assert.Equal(text, UIBoostBalloon.RatioText(value));

    /// <summary>
    /// A running boost bars its own use, and so does any other, but only its own changes the
    /// caption. Once it has expired, the day's limit holds until the reset time has passed. With
    /// none held the caption stays the plain one, even when the day's use is spent.
    /// </summary>
    [Theory]
    [InlineData(1, false, null, null, null, true, "使用")]
    [InlineData(0, false, null, null, null, false, "使用")]
    [InlineData(3, true, null, null, null, false, "使用")]
    [InlineData(3, false, 10, null, null, false, "使用中")]
    [InlineData(3, false, -10, 60, 1, false, "本日分\n使用済")]
    [InlineData(0, false, -10, 60, 1, false, "使用")]
    [InlineData(3, false, -10, -5, 1, true, "使用")]
    public void ABoostCanBeUsedWhenHeldAndNoneRunsAndItsDayHasComeAgain(
        int held, bool isAnyUsing, int? expireIn, int? resetIn, int? limit, bool usable, string caption)
    {
        // Minutes are counted from Now, negative ones being past. No expiry means there is no
        // record of use at all, and a record without a reset time gets one a minute ago.
        var record = expireIn is { } minutes
            ? new BoostItem { ItemId = 22, ExpireAt = Now.AddMinutes(minutes), ResetAt = Now.AddMinutes(resetIn ?? -1) }
            : null;
        var item = new Item { Id = 22, LimitCount = limit };
        Assert.Equal(usable, UIBoostItemScrollItem.GetButtonInteractable(held, record, item, isAnyUsing, Now));
        Assert.Equal(caption, UIBoostItemScrollItem.GetButtonText(held, record, item, Now));
    }
}
