namespace Vantor;

partial class AssetBundleLoaderBase
{
    private IManifest? manifest;
    private string? currentManifestHash;
    private uint currentManifestCrc;
    private Action? OnManifestUpdated;

    /// <summary>Until the new manifest is installed, every load fails with <see cref="NoManifestException"/>.</summary>
    public void RequestLoadingManifest(
        string hash, OnManifestLoadedDelegate? onLoaded = null, OnErrorDelegate? onError = null, uint crc = 0)
    {
        if (!IsNewManifest(hash))
        {
            onLoaded?.Invoke();
            return;
        }

        manifest = null;
        currentManifestCrc = crc;
        currentManifestHash = hash;
        var name = impl.GetManifestName(this, hash);
        Request(name, Install, Fail, PRIORITY.HIGH, ErrorFilterFlag.NotRetry, parentCtx: null, isManifest: true);

        void Install(Holder holder)
        {
            try
            {
                OnLoadedManifest(hash, holder);
            }
            catch (InvalidDataException cause)
            {
                Fail(DiscardManifestFile(name, cause));
                return;
            }
            finally
            {
                holder.Release();
            }

            onLoaded?.Invoke();
        }

        void Fail(AssetBundleLoaderException error)
        {
            currentManifestHash = null;
            errorHandler.GetErrorAction(onError)?.Invoke(error);
        }
    }

    /// <summary>Whether the hash is that of another manifest than ours; if so, the listener is told.</summary>
    public bool CheckManifestUpdated(string hash)
    {
        var isNew = IsNewManifest(hash);
        if (isNew)
        {
            OnManifestUpdated?.Invoke();
        }

        return isNew;
    }

    public void SetManifestUpdatedAction(Action? action) => OnManifestUpdated = action;

    public void SetManifest(IManifest? manifest) => this.manifest = manifest;

    public IManifest? GetManifest() => manifest;

    /// <exception cref="InvalidDataException">The bundle holds no usable manifest.</exception>
    protected virtual void OnLoadedManifest(string version, Holder holder) => SetManifest(new DefaultManifest(
        version,
        holder.LoadAsset("AssetBundleManifest") as ArchiveList
            ?? throw new InvalidDataException("The bundle holds no manifest.")));

    private bool IsNewManifest(string hash) => impl.RequireManifest() && hash != currentManifestHash;

    /// <summary>Without this, every retry would find the same useless file in the cache.</summary>
    private AssetBundleLoaderException DiscardManifestFile(string name, Exception cause)
    {
        try
        {
            DeleteCache(WithBundleExt(name));
            return new LoadAssetBundleException(name, cause.Message, cause);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DeleteFileException(name, error);
        }
    }
}
