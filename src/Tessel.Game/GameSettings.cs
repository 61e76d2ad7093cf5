using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessel;

/// <summary>
/// The settings of a build: addresses, trust and keys. They are read from <c>settings.json</c> beside the program, then
/// from a file of that name in the data folder, then from variables such as <c>TESSEL_API_URL</c>.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public static GameSettings Current
    {
        get => field ??= Load(dataFolder: null);
        set;
    }

    /// <summary>The API server, without a trailing slash. Empty means the local server.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The content server, without a trailing slash. Empty means the local server.</summary>
    public string AssetsUrl { get; init; } = "";

    /// <summary>The accepted certificate pins, separated by commas.</summary>
    public string CertificatePins { get; init; } = "";

    /// <summary>A root certificate in PEM form, trusted besides the platform's.</summary>
    public string TrustedRoot { get; init; } = "";

    /// <summary>The key of the encrypted save data: a text of 16, 24 or 32 UTF-8 bytes.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The initialisation vector of the encrypted save data: 16 bytes in Base64.</summary>
    public string SaveIv { get; init; } = "";

    /// <summary>The key that the text tables were encrypted with.</summary>
    public string TextKey { get; init; } = "";

    /// <summary>The initialisation vector that the text tables were encrypted with.</summary>
    public string TextIv { get; init; } = "";

    /// <summary>A second key and vector that the key library hands out. The game itself uses neither.</summary>
    public string SpareKey { get; init; } = "";

    public string SpareIv { get; init; } = "";

    public string TrackingIosKey { get; init; } = "";

    public string TrackingIosSalt { get; init; } = "";

    public string TrackingAndroidKey { get; init; } = "";

    public string TrackingAndroidSalt { get; init; } = "";

    /// <summary>A push token to register with the server, which a desktop would otherwise not have.</summary>
    public string PushToken { get; init; } = "";

    /// <summary>Where a player is sent to update the program.</summary>
    public string StorePage { get; init; } = "";

    public string SupportAddress { get; init; } = "";

    /// <summary>What stands between "end_" and ".json" in the name of the end-of-service notice.</summary>
    public string CloseNoticeName { get; init; } = "";

    /// <summary>The link that the program was started with, if any.</summary>
    public string LaunchUrl { get; init; } = "";

    /// <summary>The transfer code of the local server's advanced sample account.</summary>
    public string VeteranCode { get; init; } = "";

    public string VeteranPassword { get; init; } = "";

    /// <summary>
    /// What the player is told of what the local server found in its database that kept it from starting, with the
    /// file and what to do, when it could not start on it; else empty.
    /// </summary>
    [JsonIgnore]
    public string LocalServerRefusal { get; init; } = "";

    /// <summary>The local server's database, when the save data names a player and it is not there; else empty.</summary>
    [JsonIgnore]
    public string LostDatabase { get; init; } = "";

    /// <summary>Has the local server make a new database in place of the lost one, which it waits for.</summary>
    [JsonIgnore]
    public Action? StartServerAnew { get; init; }

    /// <summary>
    /// While the local server opens its database, the task that ends once it has, with the settings that say whether
    /// the server refused its database or lost it: the main thread, which alone sets <see cref="Current"/>, sets them
    /// then (see <see cref="TakeLocalServerStart"/>). It fails if the server could not start at all, which whoever
    /// started it reports. Null when there is nothing to wait for.
    /// </summary>
    [JsonIgnore]
    public Task<GameSettings>? LocalServerStarting { get; init; }

    /// <summary>
    /// Sets <see cref="Current"/> to what the local server's start has found, once it has ended well; on the main
    /// thread.
    /// </summary>
    public static void TakeLocalServerStart()
    {
        if (Current.LocalServerStarting is { IsCompletedSuccessfully: true } started)
        {
#pragma warning disable RS0030 // It has ended.
            Current = started.Result;
#pragma warning restore RS0030
        }
    }

    /// <exception cref="FormatException">A setting is malformed; the message says which.</exception>
    public static GameSettings Load(string? dataFolder)
    {
        var merged = new JsonObject();
        foreach (var folder in new[] { AppContext.BaseDirectory, dataFolder }.OfType<string>())
        {
            Merge(merged, Path.Combine(folder, FileName));
        }

        foreach (var property in typeof(GameSettings).GetProperties().Where(p => p.PropertyType == typeof(string)))
        {
            var variable = "TESSEL_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(property.Name);
            if (Environment.GetEnvironmentVariable(variable) is { } value)
            {
                merged[property.Name] = value;
            }
        }

        return merged.Deserialize<GameSettings>()!;
    }

    private static void Merge(JsonObject merged, string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
            var file = JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject;
            _ = file.Deserialize<GameSettings>(new JsonSerializerOptions { RespectNullableAnnotations = true })
                ?? throw new JsonException("It must hold one JSON object.");
            foreach (var (name, value) in file!)
            {
                merged[name] = value?.DeepClone();
            }
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            // A file that its permissions keep from being read is to be mended as one that does not parse.
            throw new UnreadableSettingsException(path, exception);
        }
    }
}
