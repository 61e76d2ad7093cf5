using VantorNative;

namespace VantorDevice;

/// <summary>Tells which kind of device the game runs on.</summary>
public static class DeviceUtility
{
    /// <summary>By hardware model identifier. A build for the other mobile platform lists its models here.</summary>
    private static readonly Dictionary<string, DeviceType> s_deviceModels = [];

    public static DeviceType GetDeviceType() =>
        s_deviceModels.GetValueOrDefault(Native.GetDeviceModel(), DeviceType.Unknown);
}
