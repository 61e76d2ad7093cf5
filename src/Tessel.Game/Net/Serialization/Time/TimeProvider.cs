namespace Serialize;

/// <summary>A clock that is set from a trusted time and then counts frames, standing still in a pause.</summary>
public sealed class TimeProvider : SingletonBehaviour<TimeProvider>, ITimeProvider
{
    public float timeScale = 1f;
    public double timeAdd;

    private static ITimeProvider? s_timeProviderOverride;

    private DateTime? m_timeOffset;

    public static ITimeProvider? defaultProvider => s_timeProviderOverride ?? Instance;

    public bool isValid => m_timeOffset is not null;

    public DateTime time =>
        m_timeOffset?.AddSeconds(timeElapsed + timeAdd) ?? throw new InvalidOperationException("unauthroized time");

    public double timeElapsed { get; private set; }

    /// <summary>The device's time when the application last paused.</summary>
    public DateTime timePaused { get; private set; }

    public static void SetDefaultProvider(ITimeProvider provider) => s_timeProviderOverride = provider;

    public static void UnsetDefaultProvider() => s_timeProviderOverride = null;

    public void SetAuthorizedTime(DateTime time)
    {
        m_timeOffset = time;
        timeElapsed = 0;
    }

    protected override void OnFrame() => timeElapsed += Clock.DeltaTime * timeScale;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            timePaused = WallClock.Now;
        }
    }
}
