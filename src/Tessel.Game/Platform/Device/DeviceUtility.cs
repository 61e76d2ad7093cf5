namespace VantorDevice;

public enum DeviceType
{
    Unknown = -1, // PENDING
}

public static class DeviceUtility
{
    public static DeviceType GetDeviceType() => DeviceType.Unknown; // PENDING
}
