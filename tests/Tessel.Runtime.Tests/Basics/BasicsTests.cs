/*
 * Checks basic services of the runtime through their static entry points: the settings store, fed
 * input, the display's size, compiling ahead and number text. The store, the input and the display
 * keep state between calls, so a test's result rests on the order of its calls. Fed input is read
 * only after Step has run a frame, and the store tests reach the file on disk through StoreFile.
 */
namespace Tessel.Runtime.Tests.Basics;

public sealed class BasicsTests : RuntimeTest
{
    private string StoreFile => Path.Combine(DataFolder, SettingsStore.FileName);

    [Fact]
    public void TheSettingsStoreSurvivesARestartAndASaveThatWasCutShort()
    {
        SettingsStore.Set("volume", 0.5f);
        SettingsStore.Save();
        // A half-written temporary file beside the store must not be read in its place, so Reload
        // still finds 0.5.
        File.WriteAllText(StoreFile + ".tmp", "{\"volume\":");
        SettingsStore.Reload();

        Assert.Equal(0.5f, SettingsStore.GetFloat("volume"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
        }
    }

    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("null")]
    [InlineData("{\"a\":null}")]
    public void ADamagedSettingsStoreIsSetAside(string damaged)
    {
        File.WriteAllText(StoreFile, damaged);

        SettingsStore.Set("b", 1);
        SettingsStore.Save();

        // The damaged text is kept unchanged under a numbered name, and TakeDamagedCopy hands out
        // its path once, then null.
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".damaged-1"));
        Assert.Equal(
            (StoreFile + ".damaged-1", null), (SettingsStore.TakeDamagedCopy(), SettingsStore.TakeDamagedCopy()));
    }

    [Fact]
    public void AFolderInTheStoresPlaceIsSetAsideAndTheStoreIsWritten()
    {
        Directory.CreateDirectory(Path.Combine(StoreFile, "inside"));

        SettingsStore.Set("b", 1);
        SettingsStore.Save();
        SettingsStore.Reload();

        Assert.True(Directory.Exists(Path.Combine(StoreFile + ".damaged-1", "inside")));
        Assert.Equal(1, SettingsStore.GetInt("b"));
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsDownAndThenUp()
    {
        Input.FeedPointer(new Vector2(0.5f, 0f), down: true);
        Input.FeedPointer(new Vector2(0.5f, 0f), down: false);

        // Both feeds came before this frame, yet the release waits for the second Step. The fed y
        // of 0 reads as 750 because the two are counted from opposite edges.
        Step();
        Assert.Equal((true, 1, new Vector2(667, 750)), (Input.PointerHeld, Input.TouchCount, Input.PointerPosition));
        Step();
        Assert.True(Input.PointerWentUp);
    }

    [Fact]
    public void FedFingersCountAsTouchesWithTheirMovesUntilTheyAreLifted()
    {
        Input.FeedTouches(new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f));
        Step();
        Assert.Equal(2, Input.TouchCount);
        Assert.Equal(Vector2.Zero, Input.Touches[1].DeltaPosition);

        var before = Input.Touches[1].Position;
        Input.FeedTouches(new Vector2(0.25f, 0.5f), new Vector2(0.875f, 0.5f));
        Step();
        Assert.Equal(Input.Touches[1].Position - before, Input.Touches[1].DeltaPosition);
        Assert.True(Input.Touches[1].DeltaPosition.X > 0);

        Input.FeedTouches();
        Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void TheBackBufferKeepsTheWindowsShape()
    {
        Display.SetWindowSize(2000, 1000);
        Display.SetResolution(1000, 750);
        Assert.Equal((new Vector2Int(1000, 500), new Vector2Int(2000, 1000)), (Display.Size, Display.WindowSize));

        // The square comes out as half the window again, not as the 750 by 750 that would fit into
        // the resolution asked for.
        Display.SetWindowSize(1000, 1000);
        Assert.Equal(new Vector2Int(500, 500), Display.Size);
    }

    [Fact]
    public void CodeCompiledAheadOffTheMainThreadIsNotCompiledAgainWhenFirstCalled()
    {
        var listedAgain = false;
        Precompile.InBackground(nameof(Ahead), () => [typeof(Ahead)]);
        Precompile.InBackground(nameof(Ahead), () =>
        {
            listedAgain = true;
            return [];
        });
        Assert.True(BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Step();
        Assert.False(listedAgain);

        // Only this thread's compilations are counted, so Sum must not have run here before. The
        // second count is read before Assert.Equal is entered, which keeps the assertion's own
        // compiling out of it.
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Ahead.Sum(40);
        Assert.Equal(compiled, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(780, sum);
    }

    [Theory]
    [InlineData(-0.3, "0")]
    [InlineData(-1234.6, "-1,235")]
    public void ANumberThatRoundsToZeroHasNoSign(double value, string text) =>
        Assert.Equal(text, NumberText.Format(value, "N0"));
}

internal static class Ahead
{
    public static int Sum(int count)
    {
        var sum = 0;
        for (var i = 0; i < count; i++)
        {
            sum += i;
        }

        return sum;
    }
}
