/// <summary>Schedules the notices that the device shows by itself.</summary>
public static class LocalNotification
{
    public enum Type
    {
        SPFull,
        LPFull,
        NoctaDiaryWake,
    }

    // PENDING
    public static void Set(Type type, int afterSeconds, string overrideTitle = "", string overrideBody = "") { }
}
