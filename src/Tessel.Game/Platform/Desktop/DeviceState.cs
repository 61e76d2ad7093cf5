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
        try
        {
            return JsonSerializer.Deserialize<DeviceState>(
                File.ReadAllBytes(FilePath), new JsonSerializerOptions { RespectNullableAnnotations = true });
        }
        catch (Exception exception) when (exception is FileNotFoundException or JsonException)
        {
            return null;
        }
    }
}
