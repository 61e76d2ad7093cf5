using System.Globalization;
using Vantor.AssetBundles;
using Vantor.Logging;

namespace Vantor;

/// <summary>
/// Loads bundles by name: looks up their versions and dependencies in the manifest, has them downloaded and opened,
/// and hands out counted references. What nobody holds any more is unloaded at the end of the frame.
/// </summary>
public abstract partial class AssetBundleLoaderBase : Singleton<AssetBundleLoaderBase>
{
    public const string ASSETBUNDLE_EXT = ".ab";

    public static readonly LogContext Log = LibraryLogs.Context.CreateContext("assetbundle", LogForwardMode.Mixed);

    private readonly Dictionary<string, HolderRoot> loadedAssetbundles = new(512);
    private readonly Dictionary<string, RequestInfo> scheduledToLoad = new(512);
    private readonly List<string> unloadList = new(64);

    // Holders are also released by the finalizer's thread.
    private readonly Lock gate = new();
    private BundleLoader loadings;
    private ErrorHandler errorHandler;
    private AssetBundleLoaderImpl impl;
    private FileDownloadManager? managedFileDownloadManager;

    public delegate void OnLoadedDelegate(Holder assetHolder);

    public delegate void OnErrorDelegate(AssetBundleLoaderException errorInfo);

    public delegate void OnMainAssetLoadedDelegate<in T>(T mainasset);

    public delegate void OnMultiObjectLoadedDelegate(Holder[] assetHolder);

    public delegate void OnSceneLoadedDelegate();

    public delegate void OnManifestLoadedDelegate();

    public enum PRIORITY
    {
        HIGH = 0,
        NORMAL = 1,
        LOW = 2,
    }

    public IFileDownloader Downloader { get; private set; }

    /// <summary>Set for good by <see cref="Abort"/>.</summary>
    public bool Aborted { get; private set; }

    public bool Initialized => impl.IsInitialized(this);

    public bool initialized => Initialized;

    internal ErrorHandler Errors => errorHandler;

    /// <summary>Deletes the files in and below a folder, but for those it has no access to. The folders stay.</summary>
    public static void RemoveDirectory(string directoryPath)
    {
        if (!Directory.Exists(directoryPath))
        {
            return;
        }

        foreach (var file in Directory.GetFiles(directoryPath))
        {
            try
            {
                File.Delete(file);
            }
            catch (UnauthorizedAccessException)
            {
                // The other files can still go.
            }
        }

        Array.ForEach(Directory.GetDirectories(directoryPath), RemoveDirectory);
    }

    /// <summary>A bundle that is loaded already is answered before this returns. The callee owns the holder.</summary>
    public IRequestContext Load(
        string assetBundleName,
        OnLoadedDelegate? onLoaded = null,
        OnErrorDelegate? onError = null,
        PRIORITY priority = PRIORITY.NORMAL,
        ErrorFilterFlag errorFilter = ErrorFilterFlag.None,
        IRequestContext? parentCtx = null)
    {
        lock (gate)
        {
            return Request(assetBundleName, onLoaded, onError, priority, errorFilter, parentCtx, isManifest: false);
        }
    }

    public bool IsCached(string assetbundleName, string? hashString = null) => Downloader.CheckCacheFileVersion(
        assetbundleName, string.IsNullOrEmpty(hashString) ? GetAssetBundleVersion(assetbundleName) : hashString);

    public void RemoveCache() => Downloader.RemoveCache();

    public int GetNumberOfProcessings() => loadings.NumOfProcessings;

    public int GetNumberOfDownloads(bool includeSchedules = true) => loadings.GetNumberOfDownloads(includeSchedules);

    /// <summary>Fails all requests and unloads all bundles. The loader does no work after this.</summary>
    public void Abort(bool unloadAll = true, Action? onComplete = null) =>
        StartRoutine(Aborting(unloadAll, onComplete));

    public void SetNotifyRetryableErrorAction(OnNotifyRetryableError listener) =>
        errorHandler.OnNotifyRetryableError += listener;

    public void UnsetNotifyRetryableErrorAction(OnNotifyRetryableError listener) =>
        errorHandler.OnNotifyRetryableError -= listener;

    public void SetGlobalErrorAction(OnErrorDelegate errorAction) => errorHandler.OnGlobalError += errorAction;

    public void UnsetGlobalErrorAction(OnErrorDelegate errorAction) => errorHandler.OnGlobalError -= errorAction;

    public abstract string GetAssetBaseUrl();

    public virtual int GetMaxConcurrencyDownloadNum() => 5;

    public virtual string GetBundleExt() => ASSETBUNDLE_EXT;

    public virtual string GetPlatformPrefix() => "a/";

    public virtual LoadingMethod CreateLoadingMethod(string assetbundleName) =>
        new WebRequestAssetBundleFileDownloader.LoadingMethod();

    /// <summary>Whether the assets taken from a bundle are destroyed when it is unloaded.</summary>
    public virtual bool IsUnloadAll(string assetbundleName) => false;

    public virtual bool IsRetryableError(AssetBundleLoaderException exception) => exception.IsRetryable;

    public virtual int GetMaxRetryNum() => 5;

    public virtual float GetTimeoutTime() => 30;

    public virtual bool IsRetryableErrorType(Exception errorInfo) =>
        errorInfo is AssetBundleLoaderException { IsRetryable: true };

    internal AssetBundleLoaderImpl GetImpl() => impl;

    internal string WithBundleExt(string name) =>
        name.Contains(GetBundleExt(), StringComparison.Ordinal) ? name : name + GetBundleExt();

    internal string GetAssetBundleVersion(string assetbundleName) => manifest!.GetAssetBundleVersion(assetbundleName);

    internal UInt128 GetAssetBundleHash(string assetbundleName) =>
        UInt128.TryParse(GetAssetBundleVersion(assetbundleName), NumberStyles.HexNumber, null, out var hash) ? hash : 0;

    internal void DeleteCache(string assetbundleName) => Downloader.DeleteCacheFile(assetbundleName);

    internal void RegisterHolder(string key, HolderRoot holder)
    {
        loadedAssetbundles[key] = holder;
        scheduledToLoad.Remove(key);
    }

    internal void SuccessRequest(RequestInfo request, HolderRoot holder) => RegisterHolder(request.Hash, holder);

    internal void FailRequest(RequestInfo request) => scheduledToLoad.Remove(request.Hash);

    /// <summary>Queues a set that has lost its last holder. May be called from any thread.</summary>
    internal void Release(string key)
    {
        if (Aborted)
        {
            return;
        }

        lock (gate)
        {
            unloadList.Add(key);
        }
    }

    protected override void Init()
    {
        impl = CreateImpl();
        if (!FileDownloadManager.IsValid())
        {
            managedFileDownloadManager = Node.Add<FileDownloadManager>();
        }

        Downloader = CreateDownloader();
        loadings = new BundleLoader(this);
        errorHandler = new ErrorHandler(this);
        errorHandler.OnGlobalError += OnErrorGlobal;
    }

    protected abstract AssetBundleLoaderImpl CreateImpl();

    protected virtual IFileDownloader CreateDownloader() => new WebRequestAssetBundleFileDownloader();

    protected virtual void OnErrorGlobal(AssetBundleLoaderException error)
    {
    }

    protected override void OnAfterFrame()
    {
        if (!Aborted)
        {
            ProcessUnload();
            loadings.Update();
            errorHandler.Update();
        }
    }

    protected override void OnDestroyed()
    {
        // Nobody else could close these, and an abort that still waits for a load ends with its owner.
        foreach (var root in loadings?.GetAllHolders() ?? [])
        {
            root.Unload();
        }

        if (managedFileDownloadManager.IsAlive())
        {
            managedFileDownloadManager.Destroy();
        }

        base.OnDestroyed();
    }

    private IRequestContext Request(
        string name,
        OnLoadedDelegate? onLoaded,
        OnErrorDelegate? onError,
        PRIORITY priority,
        ErrorFilterFlag errorFilter,
        IRequestContext? parentCtx,
        bool isManifest)
    {
        name = WithBundleExt(name);
        if (impl.RequestEmptyHolder(name, onLoaded))
        {
            return new EmptyRequestContext(parentCtx);
        }

        if (manifest is null && !isManifest)
        {
            errorHandler.GetErrorAction(onError)?.Invoke(new NoManifestException(name));
            return new EmptyRequestContext();
        }

        var key = isManifest ? currentManifestHash! : GetAssetBundleVersion(name);
        if (loadedAssetbundles.TryGetValue(key, out var root))
        {
            root.AddRef();
            try
            {
                onLoaded?.Invoke(root.Duplicate());
            }
            finally
            {
                root.Release(isManualRelease: false, unloadAll: false, unloadAllDepend: false);
            }

            return new EmptyRequestContext();
        }

        var context = new RequestContext(onLoaded, onError, errorFilter, parentCtx);
        if (scheduledToLoad.TryGetValue(key, out var request))
        {
            request.Join(context);
            if (priority < request.Priority)
            {
                ChangePriority(name, key, priority);
            }
        }
        else
        {
            StartNewRequest(name, key, priority, context);
        }

        return context;
    }

    private void StartNewRequest(string name, string hash, PRIORITY priority, RequestContext ctx)
    {
        // The set may complete inside the first call below, and its callers may replace the manifest.
        var deps = DependenciesOf(name)
            .Select(dep => (Name: dep, Hash: GetAssetBundleVersion(dep), Crc: manifest!.GetAssetBundleCrc(dep)))
            .ToArray();
        var crc = manifest?.GetAssetBundleCrc(name) ?? currentManifestCrc;
        var request = new RequestInfo(this, name, hash, crc, deps.Length, priority);
        request.Join(ctx);
        scheduledToLoad[hash] = request;

        loadings.LoadBundle(this, name, hash, crc, request.TriggerMainBundle, request.TriggerError, priority);
        foreach (var dep in deps)
        {
            loadings.LoadBundle(
                this, dep.Name, dep.Hash, dep.Crc, request.TriggerDepBundle, request.TriggerError, priority);
        }
    }

    private void ChangePriority(string name, string hash, PRIORITY priority)
    {
        loadings.ChangePriority(hash, priority);
        foreach (var dep in DependenciesOf(name))
        {
            loadings.ChangePriority(GetAssetBundleVersion(dep), priority);
        }
    }

    private IEnumerable<string> DependenciesOf(string name) =>
        manifest?.GetAllDependencies(name).Where(dep => dep != name) ?? [];

    private void ProcessUnload()
    {
        lock (gate)
        {
            foreach (var key in unloadList)
            {
                if (loadedAssetbundles.TryGetValue(key, out var root) && root.RefCount() < 1)
                {
                    root.Clear();
                    loadedAssetbundles.Remove(key);
                }
            }

            unloadList.Clear();
        }
    }

    private IEnumerator Aborting(bool unloadAll, Action? onComplete)
    {
        Aborted = true;
        RequestInfo[] requests = [.. scheduledToLoad.Values];
        scheduledToLoad.Clear();
        foreach (var request in requests)
        {
            request.TriggerError(new AbortLoadingException(request.Name));
        }

        foreach (var wait in loadings.Abort())
        {
            yield return wait;
        }

        loadedAssetbundles.Clear();
        BundleHolderRoot[] roots = [.. loadings.GetAllHolders()];
        loadings.Clear();
        foreach (var root in roots)
        {
            root.Unload(unloadAll);
        }

        lock (gate)
        {
            unloadList.Clear();
        }

        Downloader.Abort();
        onComplete?.Invoke();
    }
}
