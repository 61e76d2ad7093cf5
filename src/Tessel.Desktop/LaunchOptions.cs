/*
 * Turns the command line into options and lays them over the stored settings. Parse goes through
 * the words once, making a new record for each option; LoadSettings then reads the settings of the
 * chosen data folder, puts the given addresses and link in place of the stored ones, and verifies
 * the result. Mistakes that either method recognises reach the caller as a HostException.
 */
using System.Text.RegularExpressions;

namespace Tessel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed partial record LaunchOptions
{
    public const string Usage = """
        Usage: ./play [options]

          --data-dir DIR     where saves, the cache and the local server's data are kept
                             (default: Tessel in your application data folder)
          --size WxH         the window's first size (default: 1334x750)
          --account veteran  log the advanced sample account in first, in a data folder of its own (Tessel-veteran
                             beside Tessel) unless --data-dir is given, so that your own account stays as it is
          --api URL          use an API server elsewhere instead of the local one
          --assets URL       use a content server elsewhere instead of the local one
          --launch-url URL   start as if opened by this link
          --help             show this text
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default option
    /// would return an empty string, and the data folder would become a relative path.
    /// </summary>
    private static readonly string ApplicationData = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Null until --data-dir is given. The default is worked out when DataFolder is read, so
    /// --account may stand before or after other options.
    /// </summary>
    private readonly string? dataFolder;

    /// <summary>
    /// The folder given, else the player's own; the sample account, which logs in over whatever account the folder
    /// holds, has one of its own.
    /// </summary>
    public string DataFolder
    {
        get => dataFolder ?? Path.Combine(ApplicationData, AsVeteran ? "Tessel-veteran" : "Tessel");
        init => dataFolder = value;
    }

    public Vector2Int Size { get; init; } = Display.DefaultSize;

    public bool AsVeteran { get; init; }

    /// <summary>
    /// Null means that the option was not given, so that LoadSettings keeps the stored value; the
    /// same holds for AssetsUrl and LaunchUrl.
    /// </summary>
    public string? ApiUrl { get; init; }

    public string? AssetsUrl { get; init; }

    public string? LaunchUrl { get; init; }

    public bool ShowHelp { get; init; }

    /// <exception cref="HostException">An option is unknown or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var words = new Queue<string>(arguments);
        // A repeated option overrides the earlier one. --help does not end the loop, so a mistake
        // after it is still refused.
        while (words.TryDequeue(out var option))
        {
            // Takes the next word whatever it looks like: in "--api --help" the address is
            // "--help". A missing or empty word is refused.
            string Value() =>
                words.TryDequeue(out var value) && value != "" ? value : throw Refuse($"{option} needs a value.");

            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--account" => options with
                {
                    AsVeteran = Value() == "veteran" ? true : throw Refuse("The only --account is \"veteran\"."),
                },
                "--api" => options with { ApiUrl = Value() },
                "--assets" => options with { AssetsUrl = Value() },
                "--launch-url" => options with { LaunchUrl = Value() },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw Refuse($"Unknown option {option}."),
            };
        }

        return options;
    }

    /// <summary>The settings of the build, with the command line's word last.</summary>
    /// <exception cref="HostException">A setting is malformed.</exception>
    public GameSettings LoadSettings()
    {
        try
        {
            var stored = GameSettings.Load(DataFolder);
            // An address left empty makes GameLauncher use the local server. Slashes at the end go
            // because callers append paths such as "/api/" themselves.
            var settings = stored with
            {
                ApiUrl = (ApiUrl ?? stored.ApiUrl).TrimEnd('/'),
                AssetsUrl = (AssetsUrl ?? stored.AssetsUrl).TrimEnd('/'),
                LaunchUrl = LaunchUrl ?? stored.LaunchUrl,
            };
            // Runs on the merged settings, so that values from the command line are checked like
            // stored ones.
            SettingsCheck.Verify(settings);
            return settings;
        }
        catch (UnreadableSettingsException exception)
        {
            // This exception knows its file, which goes into the notice; the failures caught below
            // pass on their message alone.
            throw new HostException(exception.Message, exception)
            {
                Notice = string.Format(TextTemp.StartSettingsUnreadable, exception.File),
            };
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new HostException(exception.Message, exception);
        }
    }

    /// <summary>
    /// The pattern admits three or four digits without a leading zero, so sides run from 100 to
    /// 9999 and int.Parse cannot overflow.
    /// </summary>
    private static Vector2Int ParseSize(string text) => SizePattern().Match(text) is { Success: true } match
        ? new Vector2Int(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value))
        : throw Refuse("--size takes a width and a height, such as 1334x750.");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    private static HostException Refuse(string problem) => new($"{problem} See --help.");

    [GeneratedRegex("^([1-9][0-9]{2,3})x([1-9][0-9]{2,3})$")]
    private static partial Regex SizePattern();
}
