using SDL;
using static SDL.SDL3;

namespace Tessel.Runtime;

/// <summary>
/// A message in a box of the system's own, for a failure that comes before the game's window can say anything, or
/// instead of it.
/// </summary>
public static unsafe class SystemMessageBox
{
    private const int LineLength = 80;

    /// <summary>Shows an error and waits until the user has closed it.</summary>
    /// <param name="plainTitle">
    /// The title in ASCII, for a box that can draw nothing else: on X11 it draws with the fonts of the locale, and
    /// without UTF-8 leaves out every other letter.
    /// </param>
    /// <param name="plainText">The text in ASCII, likewise.</param>
    /// <returns>Whether it could be shown; without a display it cannot.</returns>
    public static bool ShowError(string title, string text, string plainTitle, string plainText)
    {
        var (shownTitle, shownText) = CanDrawUnicode() ? (title, text) : (plainTitle, plainText);
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, shownTitle, Wrap(shownText), null);
    }

    /// <summary>The box makes itself as wide as the longest line, so long lines are broken at their spaces.</summary>
    internal static string Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line != "" && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = line == "" ? word : $"{line} {word}";
                }
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    /// <summary>The locale that the box takes is the environment's, as the C library reads it.</summary>
    private static bool CanDrawUnicode()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var locale = new[] { "LC_ALL", "LC_CTYPE", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        return locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)
            || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase);
    }
}
