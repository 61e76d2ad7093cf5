using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessel.Bench;

/// <summary>
/// Times how long the game's own texts take to break into lines: every story line and every text of the catalog,
/// set on a label and measured at the widths of a list's cell, a dialog and the talk window, as a screen does when it
/// fills; then the same characters joined into paragraphs four and sixteen times as long. It needs no display.
/// </summary>
internal static partial class TextBenchmark
{
    private const int Rounds = 60;
    private static readonly float[] Widths = [240, 420, 700];
    private static readonly int[] Joins = [1, 4, 16];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        var texts = GameTexts();
        var labels = Widths.Select(width =>
            Ui.Label("Text", new TextStyle(24, Color.White)).Size(width, 100).Require<Label>()).ToArray();

        // The same characters in longer paragraphs: the time a character takes must not grow with them.
        foreach (var join in Joins)
        {
            var set = texts.Chunk(join).Select(chunk => string.Concat(chunk)).ToList();
            Measure(join == 1 ? "as written" : $"{join} joined", set, labels);
        }
    }

    private static void Measure(string name, List<string> texts, Label[] labels)
    {
        var characters = texts.Sum(text => text.Length);
        var lines = 0;
        double Round()
        {
            var start = Stopwatch.GetTimestamp();
            lines = 0;
            foreach (var text in texts)
            {
                foreach (var label in labels)
                {
                    label.Text = text;
                    lines += label.LineCount;
                }
            }

            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
        {
            Round();
        }

        var times = Enumerable.Range(0, Rounds).Select(_ => Round()).Order().ToList();
        var median = times[Rounds / 2];
        var perCharacter = median * 1e6 / (characters * Widths.Length);
        Console.WriteLine(FormattableString.Invariant(
            $"{name}: {texts.Count:N0} texts of {characters:N0} characters at {Widths.Length} widths, {lines:N0} lines"));
        Console.WriteLine(FormattableString.Invariant(
            $"  median {median:F2} ms a round (quickest {times[0]:F2}, slowest {times[^1]:F2}), {perCharacter:F1} ns a character"));
    }

    /// <summary>The talk lines of every story, one paragraph a line break, and the texts of the catalog.</summary>
    private static List<string> GameTexts()
    {
        var content = ContentFolder();
        var texts = new List<string>();
        foreach (var story in Directory.EnumerateFiles(Path.Combine(content, "story"), "*.story"))
        {
            texts.AddRange(File.ReadLines(story).SelectMany(line => Quoted().Matches(line))
                .Select(match => match.Groups[1].Value.Replace("#n", "\n")));
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(content, "catalog"), "*.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Collect(document.RootElement, texts);
        }

        return texts.Count > 0 ? texts : throw new InvalidOperationException("No texts were found.");
    }

    private static void Collect(JsonElement element, List<string> texts)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    Collect(property.Value, texts);
                }

                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    Collect(item, texts);
                }

                break;
            case JsonValueKind.String when element.GetString() is { Length: > 3 } text && text.Any(c => c > 0x3000):
                texts.Add(text);
                break;
        }
    }

    private static string ContentFolder()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "story")))
            {
                return Path.Combine(folder.FullName, "content");
            }
        }

        throw new InvalidOperationException("Run it from the repository: its content folder was not found.");
    }

    [GeneratedRegex("\"([^\"]*[\u3000-\u9fff][^\"]*)\"")]
    private static partial Regex Quoted();
}
