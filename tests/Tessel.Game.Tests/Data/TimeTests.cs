/*
 * Tests the clock and the countdown monitors of the shared TimeManager, plus the once-a-second
 * tick of the store. Time moves when a test calls Pass, and monitors react when Update runs; the
 * Tick helper does both and returns the callback count, so a list of waits maps straight onto a
 * list of counts. Callbacks report through the field fired, which starts at zero for each case
 * because xUnit builds a new instance.
 */
using Tessel.Data;

namespace Tessel.Game.Tests.Data;

public sealed class TimeTests : StoreTest
{
    private int fired;

    private static TimeManager Time => Global.Time;

    [Fact]
    public void TheClockFollowsTheDeviceFromTheLastServerTimeUnlessThatIsSetBack()
    {
        Assert.Equal(WallClock.UtcNow, new TimeManager().CurrentTime);
        Pass(90);
        Assert.Equal(Noon.AddSeconds(90), Time.CurrentTime);
        Assert.True(Time.IsExpire(Time.CurrentTime) && Time.IsPlayable(null));

        // The device now stands before the moment the server time was set (90 - 3600 seconds), so
        // the clock gives the Unix epoch instead of a time reckoned backwards.
        Pass(-3600);
        Assert.Equal(DateTime.UnixEpoch, Time.CurrentTime);
    }

    /// <summary>
    /// 1,775,073,600 is 20:00 UTC: at +9 that is 05:00, where "d" begins, and one second less is
    /// still "n". At -4 it is 16:00, at -1 it is 19:00.
    /// </summary>
    [Theory]
    [InlineData(9, 1_775_073_599, "n")]
    [InlineData(9, 1_775_073_600, "d")]
    [InlineData(-4, 1_775_073_600, "s")]
    [InlineData(-1, 1_775_073_600, "n")]
    public void TimeSlotsGoByTheLocalHour(int zoneHours, long unixTime, string slot)
    {
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), null, null);
        Time.SetServerTime(TimeManager.StringToDateTime($"{unixTime}"));

        Assert.Equal((slot, unixTime), (Time.GetCurrentTimeSlotText(), Time.CurrentUnixTime));
    }

    [Theory]
    [InlineData("2.05:00:00", "2日")]
    [InlineData("05:30:00", "5時間")]
    [InlineData("00:30:10", "30分")]
    [InlineData("00:00:00", "0秒")]
    [InlineData("-00:05:00", "0秒")]
    [InlineData("-00:05:01", "")]
    public void ACountdownShowsItsLargestUnit(string span, string text) =>
        Assert.Equal(text, Time.GetRemainTimeText(TimeSpan.Parse(span)));

    [Fact]
    public void AnExpiryFiresOnceWithUnderASecondLeftAndNeverForAGoneObject()
    {
        var doomed = new Node();
        Time.Monitor.SetExpireMonitor(new Node(), Noon.AddSeconds(10), () => fired++);
        Time.Monitor.SetExpireMonitor(doomed, Noon.AddSeconds(10), () => fired += 100);
        doomed.DestroyNow();

        // After 8.8 seconds 1.2 remain and nothing fires; after 9.5 only 0.5 remain and it does. A
        // call for the destroyed node would add 100.
        Assert.Equal([0, 1, 1, 1], new[] { 8.8, 0.7, 1, 60 }.Select(Tick));
        // Without an owner and already due, the callback runs during registration, with no Update.
        Time.Monitor.SetExpireMonitor(null, Noon, () => fired++);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void ALabelCountsDownAndCanBeRestartedAfterARelease()
    {
        var label = Node.Detached("Label", isRect: true).Add<RichText>();
        var monitor = Time.Monitor.SetTextMonitor(label, Noon.AddSeconds(3630), () => fired++, "あと", "!");
        Assert.Equal("あと1時間!", label.Text);
        Tick(31);
        Assert.Equal("あと59分!", label.Text);

        monitor.Release();
        Assert.Same(monitor, Time.Monitor.CountDown(monitor, label, Time.CurrentTime.AddSeconds(30), () => fired += 10));
        Tick(1);
        Tick(1);
        // Tuple items run left to right, so Tick comes first: the callback has run, but the text
        // stays and IsExpire turns true one update later.
        Assert.Equal((10, "あと28秒!", false), (Tick(32), label.Text, monitor.IsExpire));
        Assert.Equal((10, true), (Tick(1), monitor.IsExpire));
    }

    [Fact]
    public void ACallbackCanSetTheNextExpiryEvenAfterAPause()
    {
        var label = Node.Detached("Label", isRect: true).Add<RichText>();
        TimeMonitor.TextMonitor monitor = null!;
        monitor = Time.Monitor.SetTextMonitor(
            label, Noon.AddSeconds(1), () => monitor.UpdateExpire(Noon.AddSeconds(100), () => fired++));
        Time.Monitor.TimerStop();
        Tick(50);
        Assert.Equal("1秒", label.Text);

        Time.Monitor.TimerStart();
        Assert.Equal([0, 1], new[] { 0, 50.0 }.Select(Tick));
    }

    [Fact]
    public void TheStoreTicksOnceASecondAndDropsTheOvershoot()
    {
        Store.SaveUserData(Login());
        Store.User.Lp.OnUpdateUserStamina += (_, _) => fired++;

        // The fourth step reaches 1.2 seconds and ticks. Were the extra 0.2 carried over, the next
        // tick would come at step seven, not eight.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2], Enumerable.Repeat(0.3f, 8).Select(seconds =>
        {
            FrameLoop.Step(seconds);
            return fired;
        }));
    }

    private int Tick(double seconds)
    {
        Pass(seconds);
        Time.Update();
        return fired;
    }
}
