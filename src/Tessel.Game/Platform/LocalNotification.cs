/*
 * Schedules one local notice per Type through Native, with the enum's number as the notice id. Set
 * stores the delay in Caches and registers the notice only while the player's switch is on.
 * SetEnable saves the switch, then either replays the cached schedule through SetFromCache or
 * cancels the notice. The caches are held in static memory and the switches in SaveDataConfig.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>Keeps one pending notice of each kind on the device, as far as the player's switches allow.</summary>
public static class LocalNotification
{
    /// <summary>
    /// Holds an entry for each declared kind, so GetCache gives null only for a number outside the
    /// enum.
    /// </summary>
    private static readonly Dictionary<Type, Cache> Caches =
        Enum.GetValues<Type>().ToDictionary(type => type, _ => new Cache());

    public enum Type
    {
        SPFull,
        LPFull,
        NoctaDiaryWake,
    }

    private static SaveDataConfig Options => GlobalDataManager.I.SaveDataConfig;

    /// <summary>Remembers the schedule even while the switch is off, so that turning it on can catch up.</summary>
    public static void Set(Type type, int afterSeconds, string? overrideTitle = "", string? overrideBody = "")
    {
        GetCache(type)?.SetData(afterSeconds);
        if (IsEnabled(type))
        {
            // Cancelling comes first so that an old notice goes even when afterSeconds is zero or
            // less, in which case Native registers no new one.
            Cancel(type);
            Native.RegisterLocalNotification(
                (int)type,
                string.IsNullOrEmpty(overrideTitle) ? GetTitle(type) : overrideTitle,
                string.IsNullOrEmpty(overrideBody) ? GetBody(type) : overrideBody,
                afterSeconds);
        }
    }

    /// <summary>
    /// The validity check must stay in front, because Options reads the manager's instance. The
    /// switch expression binds tighter than ==, so the chosen state is what gets compared.
    /// </summary>
    public static bool IsEnabled(Type type) => GlobalDataManager.IsValid() && type switch
    {
        Type.SPFull => Options.NotificationBPState,
        Type.LPFull => Options.NotificationLPState,
        Type.NoctaDiaryWake => Options.NotificationNoctaDiaryState,
        _ => SaveDataConfig.norificationOff,
    } == SaveDataConfig.norificationOn;

    public static void SetEnable(Type type, bool isEnable)
    {
        Action? store = type switch
        {
            Type.SPFull => isEnable ? Options.SetNotificationBPOn : Options.SetNotificationBPOff,
            Type.LPFull => isEnable ? Options.SetNotificationLPOn : Options.SetNotificationLPOff,
            Type.NoctaDiaryWake =>
                isEnable ? Options.SetNotificationNoctaDiaryOn : Options.SetNotificationNoctaDiaryOff,
            _ => null,
        };
        // The switch must be saved before SetFromCache runs, since Set asks IsEnabled and would
        // otherwise still see the old state.
        store?.Invoke();
        if (isEnable)
        {
            SetFromCache(type);
        }
        else
        {
            Cancel(type);
        }
    }

    public static void SetFromCache(Type type)
    {
        if (GetCache(type) is { } cache && cache.IsValid())
        {
            // Set stores the remaining seconds with the present time, so the due moment stays the
            // same. Override texts are not cached, so a replayed notice has the default title and
            // body.
            Set(type, cache.GetAfterSeconds());
        }
    }

    public static void Cancel(Type type) => Native.CancelLocalNotification((int)type);

    public static Cache? GetCache(Type type) => Caches.GetValueOrDefault(type);

    public static string GetTitle(Type type) => type switch
    {
        Type.SPFull => "BP",
        Type.LPFull => "LP",
        Type.NoctaDiaryWake => TextTemp.LiveNoctaDiaryNotificationTitle,
        _ => "",
    };

    public static string GetBody(Type type) => type switch
    {
        Type.SPFull => "BPが回復して【バトル】ができるようになったよ★人気を集めよう！",
        Type.LPFull => "LPが回復して【レッスン】ができるようになったよ★藤宮先生が待っているよ！",
        _ => "",
    };

    /// <summary>The last schedule of one kind.</summary>
    public sealed class Cache
    {
        private float reciveTime;
        private int afterSeconds;

        public void SetData(int afterSeconds) => (reciveTime, this.afterSeconds) = (Clock.Time, afterSeconds);

        /// <summary>
        /// Seconds still to wait: 600 set at time 100 and read at time 160.4 gives 600 - 60 = 540.
        /// It turns negative once the moment has passed.
        /// </summary>
        public int GetAfterSeconds() => afterSeconds - Maths.RoundToInt(Clock.Time - reciveTime);

        /// <summary>
        /// A reciveTime of zero is the state before the first SetData.
        /// </summary>
        public bool IsValid() => reciveTime > 0f && afterSeconds >= 1 && GetAfterSeconds() > 0;
    }
}
