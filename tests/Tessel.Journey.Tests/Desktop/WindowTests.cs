using System.Buffers.Binary;
using System.Diagnostics;

namespace Tessel.Journeys.Tests;

/// <summary>Runs ./play in a real window on a virtual display, with a real mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 CornerButton = new(-72, 30);

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-window-").FullName;
    private string display = "";
    private DesktopProcess? game;
    private Vector2 size = Display.DefaultSize;

    private float Scale => Math.Min(size.X / Display.DefaultSize.X, size.Y / Display.DefaultSize.Y);

    private Vector2 Button => new Vector2(size.X, 0) + CornerButton * Scale;

    private bool ShowsTitle => IsWhite(Button) && !IsWhite(new Vector2(size.X / 2, 4)) && !ShowsDialog;

    /// <summary>The margin of the hand-over dialog's paper, where the title shows only night.</summary>
    private bool ShowsDialog => IsWhite(FromCentre(-385, -20)) && !IsWhite(Button);

    /// <summary>How many characters the hand-over dialog's password box hides.</summary>
    private int Dots => Enumerable.Range(0, 10).TakeWhile(index => IsDark(FromCentre(-78 + 24 * index, 44))).Count();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public async Task ClicksAndKeysArriveBeforeAndAfterAResizeAndTheGameEndsCleanly()
    {
        // At low quality the first window is larger than its back buffer, and the second is not.
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        await File.WriteAllTextAsync(Path.Combine(data, SettingsStore.FileName), """{ "Quality": "4" }""");
        using var server = new DesktopProcess(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", "1334x900x24", "-fbdir", folder);
        display = ":" + await server.Output.ReadLineAsync();
        using var play = game = new DesktopProcess(display, Path.Combine(Checkout.Root, "play"), "--data-dir", data);
        var window = "";
        await Until(
            "a window", async () => (window = await Xdotool("search", "--onlyvisible", "--name", "^Tessel$")) != "");
        await Xdotool("windowmove", window, "0", "0", "windowfocus", window);

        await OpenAndCloseADialog();
        size = new Vector2(900, 860);
        await Xdotool("windowsize", window, $"{size.X}", $"{size.Y}");
        await OpenAndCloseADialog();
        await TypeAPassword();

        using var interrupt = new DesktopProcess(null, "bash", "-c", $"kill -TERM {play.Id}");
        Assert.Equal(0, await play.Exit());
    }

    private async Task OpenAndCloseADialog()
    {
        await Until("the title", () => Task.FromResult(ShowsTitle));
        await Until("the dialog", () => Act(() => ShowsDialog, Click(Button)));
        await Until("the title again", () => Act(() => ShowsTitle, "key", "Escape"));
    }

    private async Task TypeAPassword()
    {
        await Until("the dialog", () => Act(() => ShowsDialog, Click(Button)));

        // The way to the code and password stands where their box will be.
        string[] typeInTheBox = [.. Click(FromCentre(200, 44)), "sleep", "1", "key", "ctrl+a", "a", "B", "7"];
        await Until("typed text", () => Act(() => Dots == 3, typeInTheBox));
        await Xdotool("key", "BackSpace");
        await Until("a character go", () => Task.FromResult(Dots == 2));
    }

    private static string[] Click(Vector2 point) => ["mousemove", $"{(int)point.X}", $"{(int)point.Y}", "click", "1"];

    private Vector2 FromCentre(float x, float y) => size / 2 + new Vector2(x, y) * Scale;

    private bool IsWhite(Vector2 point) => Pixel(point).All(channel => channel > 225);

    private bool IsDark(Vector2 point) => Pixel(point).All(channel => channel < 110);

    /// <summary>The title ignores input while it fades in, so an act is repeated until it shows its effect.</summary>
    private async Task<bool> Act(Func<bool> hasWorked, params string[] command)
    {
        await Xdotool(command);
        for (var look = 0; look < 30 && !hasWorked(); look++)
        {
            await Task.Delay(100);
        }

        return hasWorked();
    }

    private async Task Until(string what, Func<Task<bool>> condition)
    {
        for (var waited = Stopwatch.StartNew(); !await condition(); await Task.Delay(200))
        {
            Assert.False(game!.Errors.IsCompleted, game.Errors.IsCompleted ? await game.Errors : null);
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(5), $"Never saw {what}.");
        }
    }

    private async Task<string> Xdotool(params string[] arguments)
    {
        using var tool = new DesktopProcess(display, "xdotool", arguments);
        return (await tool.Output.ReadToEndAsync()).Trim();
    }

    /// <summary>Reads the display's memory, which the server keeps in a file in the window dump format.</summary>
    private byte[] Pixel(Vector2 point)
    {
        using var screen = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixel) = (new byte[80], new byte[3]);
        RandomAccess.Read(screen, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));

        var (pixelsStart, bytesPerLine) = (Field(0) + Field(19) * 12, Field(12));
        RandomAccess.Read(screen, pixel, pixelsStart + (int)point.Y * bytesPerLine + (int)point.X * 4);
        return pixel;
    }
}
