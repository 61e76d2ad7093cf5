namespace Tessel.Runtime.Tests.Basics;

public sealed class BasicsTests : RuntimeTest
{
    private string StoreFile => Path.Combine(DataFolder, SettingsStore.FileName);

    [Fact]
    public void The_settings_store_survives_a_restart_and_a_save_that_was_cut_short()
    {
        SettingsStore.Set("volume", 0.5f);
        SettingsStore.Save();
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
    public void A_damaged_settings_store_is_set_aside(string damaged)
    {
        File.WriteAllText(StoreFile, damaged);

        SettingsStore.Set("b", 1);
        SettingsStore.Save();

        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".damaged-1"));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_down_and_then_up()
    {
        Input.FeedPointer(new Vector2(0.5f, 0f), down: true);
        Input.FeedPointer(new Vector2(0.5f, 0f), down: false);

        Step();
        Assert.Equal((true, 1, new Vector2(667, 750)), (Input.PointerHeld, Input.TouchCount, Input.PointerPosition));
        Step();
        Assert.True(Input.PointerWentUp);
    }

    [Fact]
    public void The_back_buffer_keeps_the_windows_shape()
    {
        Display.SetWindowSize(2000, 1000);
        Display.SetResolution(1000, 750);
        Assert.Equal((new Vector2Int(1000, 500), new Vector2Int(2000, 1000)), (Display.Size, Display.WindowSize));

        Display.SetWindowSize(1000, 1000);
        Assert.Equal(new Vector2Int(500, 500), Display.Size);
    }

    [Theory]
    [InlineData(-0.3, "0")]
    [InlineData(-1234.6, "-1,235")]
    public void A_number_that_rounds_to_zero_has_no_sign(double value, string text) =>
        Assert.Equal(text, NumberText.Format(value, "N0"));
}
