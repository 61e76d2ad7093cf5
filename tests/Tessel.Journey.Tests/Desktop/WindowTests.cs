namespace Tessel.Journeys.Tests;

/// <summary>Runs ./play in a real window on a virtual display, with a real mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 CornerButton = new(-72, 30);

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-window-").FullName;
    private VirtualScreen? screen;
    private Vector2 size = Display.DefaultSize;

    private float Scale => Math.Min(size.X / Display.DefaultSize.X, size.Y / Display.DefaultSize.Y);

    private Vector2 Button => new Vector2(size.X, 0) + CornerButton * Scale;

    private bool ShowsTitle =>
        screen!.IsWhite(Button) && !screen.IsWhite(new Vector2(size.X / 2, 4)) && !ShowsDialog;

    /// <summary>The margin of the hand-over dialog's paper, where the title shows only night.</summary>
    private bool ShowsDialog => screen!.IsWhite(FromCentre(-385, -20)) && !screen.IsWhite(Button);

    /// <summary>How many characters the hand-over dialog's password box hides.</summary>
    private int Dots =>
        Enumerable.Range(0, 10).TakeWhile(index => screen!.IsDark(FromCentre(-78 + 24 * index, 44))).Count();

    public void Dispose()
    {
        screen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [VirtualDisplayFact]
    public async Task ClicksAndKeysArriveBeforeAndAfterAResizeAndTheGameEndsCleanly()
    {
        // At low quality the first window is larger than its back buffer, and the second is not.
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        await File.WriteAllTextAsync(Path.Combine(data, SettingsStore.FileName), """{ "Quality": "4" }""");
        screen = await VirtualScreen.Start(folder, new Vector2Int(1334, 900));
        var play = await screen.Play("--data-dir", data);

        await OpenAndCloseADialog();
        size = new Vector2(900, 860);
        await screen.Xdotool("windowsize", screen.Window, $"{size.X}", $"{size.Y}");
        await OpenAndCloseADialog();
        await TypeAPassword();

        using var interrupt = new DesktopProcess(null, "bash", "-c", $"kill -TERM {play.Id}");
        Assert.Equal(0, await play.Exit());
    }

    private async Task OpenAndCloseADialog()
    {
        await screen!.Until("the title", () => ShowsTitle);
        await screen.Until("the dialog", () => screen.Act(() => ShowsDialog, VirtualScreen.Click(Button)));
        await screen.Until("the title again", () => screen.Act(() => ShowsTitle, "key", "Escape"));
    }

    private async Task TypeAPassword()
    {
        await screen!.Until("the dialog", () => screen.Act(() => ShowsDialog, VirtualScreen.Click(Button)));

        // The way to the code and password stands where their box will be.
        string[] typeInTheBox =
            [.. VirtualScreen.Click(FromCentre(200, 44)), "sleep", "1", "key", "ctrl+a", "a", "B", "7"];
        await screen.Until("typed text", () => screen.Act(() => Dots == 3, typeInTheBox));
        await screen.Xdotool("key", "BackSpace");
        await screen.Until("a character go", () => Dots == 2);
    }

    private Vector2 FromCentre(float x, float y) => size / 2 + new Vector2(x, y) * Scale;
}
