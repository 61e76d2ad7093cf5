using System.Security.Cryptography;
using System.Text.Json;

namespace Tessel.Platform;

/// <summary>
/// What a phone's system would keep for the game. It has its own file, so deleting the save data spares it.
/// </summary>
internal sealed class DeviceState
{
    private static DeviceState? current;

    static DeviceState() => FrameLoop.Resetting += () => current = null;

    public static DeviceState Current => current ??= Read() ?? new DeviceState().Save();

    public string DeviceId { get; init; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public string PlayerId { get; init; } = RandomNumberGenerator.GetHexString(48, lowercase: true);

    public SortedSet<string> Achievements { get; init; } = [];

    public List<PendingNotice> Notices { get; init; } = [];

    /// <summary>Purchases that the server has not yet answered for.</summary>
    public List<StoreReceipt> Receipts { get; init; } = [];

    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    private static string FilePath => Path.Combine(AppHost.DataFolder, "device.json");

    public DeviceState Save()
    {
        try
        {
            PrivateFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(this));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RuntimeLog.Exception(exception);
        }

        return this;
    }

    private static DeviceState? Read()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing of it can be read, as when a folder stands in its place: it is kept all the same.
            SetAside();
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<DeviceState>(bytes, Options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException)
        {
            SetAside();
            return Salvage(bytes).Save();
        }
    }

    private static void SetAside()
    {
        var aside = PrivateFile.SetAside(FilePath);
        RuntimeLog.Warning($"The device's data were damaged and have been kept as {aside}.");
    }

    /// <summary>
    /// What can still be read of a damaged file, up to its first fault: above all the ids, which the server knows the
    /// device by, and the purchases that it has yet to answer for.
    /// </summary>
    private static DeviceState Salvage(byte[] bytes)
    {
        var (fresh, receipts) = (new DeviceState(), new List<StoreReceipt>());
        var (deviceId, playerId) = (fresh.DeviceId, fresh.PlayerId);
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, default);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1)
                {
                    continue;
                }

                var name = reader.GetString();
                if (!reader.Read())
                {
                    break;
                }

                switch (name)
                {
                    case nameof(DeviceId) when reader.TokenType == JsonTokenType.String:
                        deviceId = reader.GetString()!;
                        break;
                    case nameof(PlayerId) when reader.TokenType == JsonTokenType.String:
                        playerId = reader.GetString()!;
                        break;
                    case nameof(Receipts) when reader.TokenType == JsonTokenType.StartArray:
                        while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                        {
                            receipts.Add(JsonSerializer.Deserialize<StoreReceipt>(ref reader, Options)!);
                        }

                        break;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The rest of the file is lost; what was read before the fault stands.
        }

        return new DeviceState { DeviceId = deviceId, PlayerId = playerId, Receipts = receipts };
    }
}
