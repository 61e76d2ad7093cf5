namespace Tessel.Content;

partial class AssetBundleLoader
{
    private const string RetryQuestion = "アセットデータのロードに失敗しました。リトライしますか？";

    /// <summary>
    /// Asks the server for the current manifest and installs it. After a failure the player may try again; if they
    /// decline, the game returns to the title and the update ends with false.
    /// </summary>
    public void UpdateManifestAsync(Action<bool>? onComplete) => StartRoutine(UpdateManifest(onComplete));

    /// <summary>Fetches <see cref="BulkLoadAssetList"/>, which stays empty when the server does not answer.</summary>
    public IEnumerator LoadBulkAssetList()
    {
        BulkLoadAssetList = [];
        if (!NetworkManager.IsValid())
        {
            yield break;
        }

        var isAnswered = false;
        var api = new GameInitialAssetsApi();
        api.OnSuccess += response =>
        {
            BulkLoadAssetList = [.. (response.Assets ?? []).Select(name => name + ASSETBUNDLE_EXT)];
            isAnswered = true;
        };
        api.OnError += _ => isAnswered = true;
        NetworkManager.I.Request(api);
        while (!isAnswered)
        {
            yield return null;
        }
    }

    protected virtual void OpenRetryQuestion(Dialog.OnClose onClose) =>
        UIManager.I.OpenDialog(Dialog.Type.YESNO, RetryQuestion, onClose);

    private IEnumerator UpdateManifest(Action<bool>? onComplete)
    {
        SetAssetBaseUri(NetworkManager.I.Settings.AssetBaseUri);
        string? hash = null;
        var isLoaded = false;
        var isGivenUp = false;

        var api = new GameProvisionApi();
        api.OnSuccess += response => hash = response.Hash ?? "";
        api.OnError += _ => AskToRetry(RequestHash);
        RequestHash();
        while (hash is null && !isGivenUp)
        {
            yield return null;
        }

        if (hash is not null)
        {
            NetworkManager.I.SetManifestHash(hash);
            RequestManifest();
        }

        while (!isGivenUp && !(isLoaded && Initialized))
        {
            yield return null;
        }

        onComplete?.Invoke(!isGivenUp);

        void RequestHash() => NetworkManager.I.Request(api);

        void RequestManifest() => RequestLoadingManifest(hash, () => isLoaded = true, error =>
        {
            // An abort means that the loader is being torn down on purpose.
            if (Aborted)
            {
                isGivenUp = true;
            }
            else
            {
                AskToRetry(RequestManifest);
            }
        });

        void AskToRetry(Action retry) => OpenRetryQuestion(result =>
        {
            if (result == Dialog.Result.Yes)
            {
                retry();
            }
            else
            {
                isGivenUp = true;
                AppGameScene.ReturnTitle();
            }
        });
    }
}
