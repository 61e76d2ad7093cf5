namespace Tessel.Data;

/// <summary>The root of all that the client knows. It also ticks the clock, and reports logged errors.</summary>
public sealed partial class GlobalDataManager : Singleton<GlobalDataManager>
{
    private const float TickSeconds = 1;

    private float timeleft = TickSeconds;

    /// <summary>The end-of-service notice; null while the service runs.</summary>
    public ServiceCloseData? ServiceCloseData { get; set; }

    public ServerDataManager Data { get; private set; }

    public TimeManager Time { get; private set; }

    public OutGameDataManager OutGameData { get; private set; }

    public TemporaryDataManager TempData { get; private set; }

    /// <summary>Whether a return to the title has ended the login, whose data stay until the title begins.</summary>
    public bool HasLeftLogin { get; private set; }

    public StartParamController StartParam { get; private set; }

    public SaveDataCommon SaveDataCommon { get; private set; } = new();

    public SaveDataTutorial SaveDataTutorial { get; private set; } = new();

    public SaveDataConfig SaveDataConfig { get; private set; } = new();

    public SaveDataClientCache CacheData { get; private set; } = new();

    public SaveDataLive SaveDataLive { get; private set; } = new();

    /// <summary>Starts afresh all that belongs to a login. The picture caches and the colours stay.</summary>
    public void ClearInstance()
    {
        // The server data takes the clock when it is made.
        Time = new TimeManager();
        Data = new ServerDataManager();
        OutGameData = new OutGameDataManager();
        TempData = new TemporaryDataManager();
        LoadRenewedSets();
        HasLeftLogin = false;
    }

    /// <summary>
    /// Marks the login as over. Its data stay until <see cref="EndLeftLogin"/>, since the scenes that read them still
    /// run until the title has taken their place.
    /// </summary>
    public void LeaveLogin() => HasLeftLogin = true;

    /// <summary>Empties what belonged to a login that has been left; false when there is none.</summary>
    public bool EndLeftLogin()
    {
        if (!HasLeftLogin)
        {
            return false;
        }

        ClearInstance();
        return true;
    }

    public void LoadSaveData()
    {
        SaveDataCommon = LoadSet<SaveDataCommon>();
        LoadRenewedSets();
        SaveDataLive = LoadSet<SaveDataLive>();
    }

    public void ReflectUserPurchaseResult(IPurchaseDepositResult purchaseResult) =>
        Data.SaveUserDataSet(purchaseResult.GetUserDataSet());

    /// <summary>Sends a logged error to the server, once there is a network manager.</summary>
    public void HandleLog(string condition, string stackTrace, LogKind type)
    {
        if (type < LogKind.Error || !NetworkManager.IsValid())
        {
            return;
        }

        NetworkManager.I.Request(new ClientErrorRegisterApi
        {
            Param = { Message = $"【{Data.User?.Id ?? "0"}】 {condition}", Trace = stackTrace },
        });
    }

    protected override void Init()
    {
        ClearInstance();
        RuntimeLog.Logged += OnLogged;
        StartParam = new StartParamController();
    }

    protected override void OnRelease() => RuntimeLog.Logged -= OnLogged;

    protected override void OnFrame()
    {
        timeleft -= Clock.DeltaTime;
        if (timeleft <= 0)
        {
            timeleft = TickSeconds;
            Data?.Update();
            Time?.Update();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            StartParam?.ApplicationFocus();
        }
    }

    /// <summary>Only a set that is itself unreadable falls back to its defaults.</summary>
    private static T LoadSet<T>()
        where T : SaveDataBase, new()
    {
        var defaults = new T();
        try
        {
            return SaveData.GetData<T>(defaults.key);
        }
        catch (Exception)
        {
            return defaults;
        }
    }

    // Errors are logged on any thread, but calls are sent from the main one.
    private void OnLogged(LogRecord record) =>
        BackgroundWork.Post(() => HandleLog(record.Text, record.Stack, record.Kind));

    private void LoadRenewedSets()
    {
        SaveDataTutorial = LoadSet<SaveDataTutorial>();
        SaveDataConfig = LoadSet<SaveDataConfig>();
        CacheData = LoadSet<SaveDataClientCache>();
    }
}
