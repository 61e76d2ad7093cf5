using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tessel.Journeys.Tests;

/// <summary>
/// A virtual display with ./play in a window at its top left, driven by a real mouse and keyboard through xdotool,
/// and looked at through the display's memory.
/// </summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private readonly string folder;
    private readonly DesktopProcess server;
    private readonly BusyMachine? busy;
    private DesktopProcess? game;

    private VirtualScreen(string folder, DesktopProcess server, string display, BusyMachine? busy)
    {
        (this.folder, this.server, Display, this.busy) = (folder, server, display, busy);
    }

    public string Display { get; }

    public DesktopProcess Game => game ?? throw new InvalidOperationException("The game has not been started.");

    public string Window { get; private set; } = "";

    /// <summary>
    /// Starts a display of that size, whose memory is kept in a file in the folder; on a busy machine, the display and
    /// the game run where it is busy.
    /// </summary>
    public static async Task<VirtualScreen> Start(string folder, Vector2Int size, BusyMachine? busy = null)
    {
        var (program, arguments) = On(
            busy, "Xvfb", ["-displayfd", "1", "-screen", "0", $"{size.X}x{size.Y}x24", "-fbdir", folder]);
        var server = new DesktopProcess(null, program, arguments);
        return new VirtualScreen(folder, server, ":" + await server.Output.ReadLineAsync(), busy);
    }

    /// <summary>Starts ./play on this display and waits for its window, which it moves to the top left.</summary>
    public async Task<DesktopProcess> Play(params string[] arguments)
    {
        var (program, onIt) = On(busy, Path.Combine(Checkout.Root, "play"), arguments);
        game = new DesktopProcess(Display, program, onIt);
        await Until(
            "a window",
            async () => (Window = await Xdotool("search", "--onlyvisible", "--name", "^Tessel$")) != "");
        await Xdotool("windowmove", Window, "0", "0", "windowfocus", Window);
        return game;
    }

    /// <summary>Starts a program on this display, as from an icon, with no wait for a window.</summary>
    public DesktopProcess Run(string program, params string[] arguments) =>
        game = new DesktopProcess(Display, program, arguments);

    /// <summary>
    /// Waits for a window of that name, and gives its id, place and size. xdotool finds no name that is kept in UTF-8
    /// only, as a message box's is.
    /// </summary>
    public async Task<(string Id, Vector2 At, Vector2 Size)> WindowNamed(string name)
    {
        (string, Vector2, Vector2)? found = null;
        await Until(name, async () =>
        {
            using var tree = new DesktopProcess(Display, "xwininfo", "-root", "-tree");
            var window = (await tree.Output.ReadToEndAsync()).Split('\n')
                .Select(line => WindowLine().Match(line))
                .FirstOrDefault(match => match.Success && match.Groups[2].Value == name);
            int Number(int group) => int.Parse(window!.Groups[group].Value);
            found = window is null ? null : (window.Groups[1].Value, new(Number(5), Number(6)), new(Number(3), Number(4)));
            return found is not null;
        });
        return found!.Value;
    }

    /// <summary>How many pixels of a rectangle show that colour, give or take a little.</summary>
    public int CountOf(int rgb, Vector2 at, Vector2 size) =>
        Enumerable.Range(0, (int)size.Y).Sum(row => CountOf(rgb, at + new Vector2(0, row), (int)size.X));

    public static string[] Click(Vector2 point) => [.. MoveTo(point), "click", "1"];

    public static string[] MoveTo(Vector2 point) => ["mousemove", $"{(int)point.X}", $"{(int)point.Y}"];

    /// <summary>Runs xdotool once: a chain of its commands runs in one process, with no start-up in between.</summary>
    public async Task<string> Xdotool(params string[] arguments)
    {
        using var tool = new DesktopProcess(Display, "xdotool", arguments);
        return (await tool.Output.ReadToEndAsync()).Trim();
    }

    /// <summary>A screen that has only just come may ignore input, so an act is repeated until it works.</summary>
    public async Task<bool> Act(Func<bool> hasWorked, params string[] command)
    {
        await Xdotool(command);
        for (var look = 0; look < 30 && !hasWorked(); look++)
        {
            await Task.Delay(100);
        }

        return hasWorked();
    }

    public async Task Until(string what, Func<Task<bool>> condition, double minutes = 5)
    {
        for (var waited = Stopwatch.StartNew(); !await condition(); await Task.Delay(100))
        {
            Assert.False(Game.Errors.IsCompleted, Game.Errors.IsCompleted ? await Game.Errors : null);
            if (waited.Elapsed > TimeSpan.FromMinutes(minutes))
            {
                Assert.Fail($"Never saw {what}. {KeepPicture()}");
            }
        }
    }

    public Task Until(string what, Func<bool> condition, double minutes = 5) =>
        Until(what, () => Task.FromResult(condition()), minutes);

    public bool IsWhite(Vector2 point) => Pixel(point).All(channel => channel > 225);

    public bool IsDark(Vector2 point) => Pixel(point).All(channel => channel < 110);

    /// <summary>Whether every point shows its colour (0xRRGGBB), give or take a little.</summary>
    public bool Shows(params (Vector2 Point, int Rgb)[] looks) =>
        looks.All(look => IsNear(Pixels(look.Point, 1), 0, look.Rgb));

    /// <summary>How many pixels of a row show that colour, give or take a little, from a point on.</summary>
    public int CountOf(int rgb, Vector2 from, int width)
    {
        var pixels = Pixels(from, width);
        return Enumerable.Range(0, width).Count(index => IsNear(pixels, index * 4, rgb));
    }

    /// <summary>Red, green and blue.</summary>
    public byte[] Pixel(Vector2 point)
    {
        var pixel = Pixels(point, 1);
        return [pixel[2], pixel[1], pixel[0]];
    }

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    private static (string, string[]) On(BusyMachine? busy, string program, string[] arguments) =>
        busy?.OnIt(program, arguments) ?? (program, arguments);

    /// <summary>Each pixel is kept as blue, green, red and a spare byte.</summary>
    private static bool IsNear(byte[] pixels, int start, int rgb) =>
        Math.Abs(pixels[start + 2] - ((rgb >> 16) & 0xff)) + Math.Abs(pixels[start + 1] - ((rgb >> 8) & 0xff))
        + Math.Abs(pixels[start] - (rgb & 0xff)) < 24;

    /// <summary>Reads the display's memory, which the server keeps in a file in the window dump format.</summary>
    private byte[] Pixels(Vector2 from, int count)
    {
        using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
        var (header, pixels) = (new byte[80], new byte[count * 4]);
        RandomAccess.Read(screen, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));

        var (pixelsStart, bytesPerLine) = (Field(0) + Field(19) * 12, Field(12));
        RandomAccess.Read(screen, pixels, pixelsStart + (int)from.Y * bytesPerLine + (int)from.X * 4);
        return pixels;
    }

    [GeneratedRegex("""^\s*(0x[0-9a-f]+) "(.*)": \(.*\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)""")]
    private static partial Regex WindowLine();

    private string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Keeps what the display showed, for whoever reads why a test failed.</summary>
    private string KeepPicture()
    {
        var failures = Directory.CreateDirectory(Path.Combine(Checkout.Root, "artifacts", "failures")).FullName;
        var picture = Path.Combine(failures, $"{Path.GetFileName(folder)}.xwd");
        File.Copy(ScreenFile, picture, overwrite: true);
        return $"The screen is in {picture}.";
    }
}
