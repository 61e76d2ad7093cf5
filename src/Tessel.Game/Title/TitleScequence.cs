using StepQueue = System.Collections.Generic.Queue<Tessel.UI.SequenceItemBase<Tessel.Login.TitleScequence>>;

namespace Tessel.Login;

/// <summary>
/// Runs the steps between the launch and the out-game scene. Their routines and views belong to this component, so
/// destroying it abandons the whole road.
/// </summary>
public sealed partial class TitleScequence : Component
{
    private readonly StepQueue m_setupQueue = new();
    private readonly StepQueue m_networkQueue = new();
    private readonly StepQueue m_mainQueue = new();
    private readonly List<Node> m_ObjectCacheList = [];

    // What the splash has read ahead is let go when it ends, or with the sequence if a return to the title comes first.
    private readonly List<IDisposable> m_SplashReadAhead = [];

    public delegate void OnComplete();

    /// <summary>True until the first title after the launch, which alone has the splash.</summary>
    public static bool IsBoot { get; set; }

    /// <summary>The server does not know the saved account, so the title treats the player as a new one.</summary>
    public bool IsAccountRefused { get; set; }

    /// <summary>Opens the custom dialog once it is free. While it is closing, it would drop the request.</summary>
    public static IEnumerator OpenWhenFree(CustomDialogStruct dialog, Action<int>? onOpened = null)
    {
        while (!UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed))
        {
            yield return null;
        }

        var id = UIManager.I.OpenCustomDialog(dialog);
        onOpened?.Invoke(id);
    }

    public void Boot(OnComplete? onComplete)
    {
        SetupSequence();
        StartRoutine(_Execute(onComplete));
    }

    /// <summary>Makes a view that lives at most as long as the sequence.</summary>
    public T CreateUI<T>(string assetPath, Node? parent = null)
        where T : Component
    {
        var view = Resources.Require<Node>(assetPath).Instantiate(parent ?? UIManager.I.UICanvasRoot);
        m_ObjectCacheList.Add(view);
        return view.Require<T>();
    }

    /// <summary>Has the splash, if it comes next, read its characters ahead, which a manifest lets it find.</summary>
    public void ReadSplashAhead()
    {
        if (m_mainQueue.TryPeek(out var next) && next is SplashLoader splash)
        {
            splash.ReadAhead();
        }
    }

    /// <summary>Holds what the splash has read ahead until it ends or the sequence does.</summary>
    public void KeepSplashReadAhead(IEnumerable<IDisposable> reads) => m_SplashReadAhead.AddRange(reads);

    public void ReleaseSplashReadAhead()
    {
        m_SplashReadAhead.ForEach(read => read.Dispose());
        m_SplashReadAhead.Clear();
    }

    public void DestroyUI(Node view)
    {
        m_ObjectCacheList.Remove(view);
        view.Destroy();
    }

    internal static IEnumerator ExecuteQueue(StepQueue queue)
    {
        while (queue.TryDequeue(out var step))
        {
            step.Start();
            do
            {
                yield return null;
                step.Update();
            }
            while (!step.IsEnd);

            yield return null;
            if (step.HasError)
            {
                yield break;
            }
        }

        yield return null;
    }

    protected override void OnDestroyed()
    {
        m_ObjectCacheList.ForEach(view => view.Destroy());
        m_ObjectCacheList.Clear();
        ReleaseSplashReadAhead();
    }

    private void SetupSequence()
    {
        if (RegisterUtil.IsRegisterd())
        {
            SetupSequenceHasUserData();
        }
        else
        {
            SetupSequenceRegisterUserData();
        }

        IsBoot = false;
    }

    private void SetupSequenceHasUserData()
    {
        m_networkQueue.Enqueue(new OpeningInfoGetter(this));
        m_networkQueue.Enqueue(new UserInfoGetter(this, isUserRegister: false));
        m_networkQueue.Enqueue(new ManifestUpdator(this));
        QueueScreens(hasUser: true);
    }

    private void SetupSequenceRegisterUserData()
    {
        m_networkQueue.Enqueue(new OpeningInfoGetter(this));
        m_networkQueue.Enqueue(new ManifestUpdator(this));
        QueueScreens(hasUser: false);
    }

    private void QueueScreens(bool hasUser)
    {
        if (IsBoot)
        {
            m_mainQueue.Enqueue(new SplashLoader(this));
        }

        m_mainQueue.Enqueue(new TitleLoader(this, hasUser, OnCompleteTitleLoader));
    }

    private void OnCompleteTitleLoader(bool hasUser, bool isAdvancedLogin, bool isRegisterUser, bool isBulkLoad)
    {
        if (isRegisterUser && !hasUser)
        {
            if (isBulkLoad)
            {
                m_mainQueue.Enqueue(new BulkInstall(this));
            }

            m_mainQueue.Enqueue(new UserRegister(this));
            m_mainQueue.Enqueue(new UserInfoGetter(this, isUserRegister: true));
        }
        else if (isAdvancedLogin)
        {
            m_mainQueue.Enqueue(new UserInfoGetter(this, isUserRegister: false));
        }

        m_mainQueue.Enqueue(new TutorialChecker(this));
    }

    /// <summary>
    /// Tells the player that the server's database is missing and where it was, and lets them quit to put it back, or
    /// start anew: the save data, whose account is lost with it, is deleted before the server makes a new database.
    /// </summary>
    private static void OfferStartAnew(string lost, Action startServer)
    {
        void StartAnew()
        {
            GameSettings.Current = GameSettings.Current with { LostDatabase = "", StartServerAnew = null };
            AppGameSceneManager.Dispatch(TitleScene.Event.DeleteAllSaveData);
            // On the device at once: a token kept there would name a player of the database that is made now.
            SaveData.Save();
            startServer();
        }

        UIManager.I.OpenCustomDialog(
            new CustomDialogStruct(TextTemp.CommonDialogTitle, string.Format(TextTemp.TitleLocalServerLost, lost))
                .SetButtonNegative(TextTemp.TitleLocalServerLostQuit, AppHost.Quit)
                .SetButtonPositive(TextTemp.TitleDamagedSaveDataNewStart, StartAnew)
                .SetIconWarning()
                .SetWidth(900));
    }

    private IEnumerator _Execute(OnComplete? onComplete)
    {
        // The local server may still be opening its database, which decides the road. One that could not start at all
        // ends the game through whoever started it.
        if (GameSettings.Current.LocalServerStarting is { } starting)
        {
            if (!starting.IsCompleted)
            {
                yield return Wait.Until(() => starting.IsCompleted);
            }

            if (starting.IsFaulted)
            {
                yield break;
            }

            GameSettings.TakeLocalServerStart();
        }

        // Without its server, or anywhere to keep what it downloads, the game can do nothing but say why and end.
        if (GameSettings.Current.LocalServerRefusal is not "" and var refusal)
        {
            UIManager.I.OpenDialog(refusal, AppHost.Quit);
            yield break;
        }

        // Nor should it make a new account before the player has had the chance to put the lost database back.
        if (GameSettings.Current is { LostDatabase: not "" and var lost, StartServerAnew: { } startServer })
        {
            OfferStartAnew(lost, startServer);
            yield break;
        }

        if (FileDownloadManager.I.IfAlive()?.CacheBlockedBy is { } blocking)
        {
            UIManager.I.OpenDialog(string.Format(TextTemp.TitleCacheBlocked, blocking), AppHost.Quit);
            yield break;
        }

        yield return ExecuteQueue(m_setupQueue);
        yield return CheckService();
        if (GlobalDataManager.I.ServiceCloseData is null)
        {
            yield return ExecuteQueue(m_networkQueue);
        }
        else
        {
            // After a cache clear the loader is gone, and the opening record still says that the game may be entered.
            ManifestUpdator.EnsureLoader();
            GlobalDataManager.I.Data.SetOpeningData(new OpeningData());
        }

        yield return ExecuteQueue(m_mainQueue);
        onComplete?.Invoke();
    }
}
