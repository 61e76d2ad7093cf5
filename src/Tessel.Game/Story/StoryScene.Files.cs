/*
 * Takes the episode from download to the Loaded state through a chain of callbacks. DownloadFiles
 * fetches the script and then the text, Read decodes both in the background and starts the
 * parsing, and AssetCtrl prepares the assets before OnPrepared finishes. A failed download, read
 * or parse goes to OfferRetry, which leads to a fresh start or closes the scene. The steps share
 * isLoading: WhileLoading checks it when an answer arrives, so answers after EndLoading do
 * nothing.
 */
using System.Globalization;
using System.Text;
using Vantor.FileDownload;

namespace Story;

/// <summary>Fetching, reading and preparing the episode's two files.</summary>
partial class StoryScene
{
    private const string LoadRetryQuestion = "スクリプトのロードに失敗しました。リトライしますか？";
    private const string ParseRetryQuestion = "スクリプトの解析に失敗しました。リトライしますか？";

    // The files carry no checksum. Read leniently, a damaged one would play as nonsense and stay in the cache.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private bool isLoading;

    /// <summary>
    /// Null once the UI manager is gone, and the progress calls are then skipped.
    /// </summary>
    private static ProgressController? Progress => UIManager.I.IfAlive()?.ProgressBar;

    public static string GetBaseURL() => NetworkManager.GetAssetAbsoluteURL();

    /// <summary>
    /// Version 3 adds "?v=3"; a version below 1 adds nothing.
    /// </summary>
    public static string ToDownloadURL(string name, int version) =>
        $"{GetBaseURL()}/assets/{name}{(version < 1 ? "" : $"?v={version}")}";

    public static string GetFilePath(string name) => $"story/{name}";

    private static void ShowProgress(float rate) => Progress?.UpdateRate(rate);

    private void DownloadFiles()
    {
        isLoading = true;
        Progress?.Open();
        // The second download starts only when the first has arrived, so Read has both paths.
        Download(
            StoryParam.CommandAssetName, script => Download(StoryParam.LocalAssetName, text => Read(script, text)));
    }

    private void Download(string name, Action<string> onArrived) =>
        FileDownloadManager.I.Request<WebRequestCacheFileDownload>(
            ToDownloadURL(name, StoryParam.Version),
            GetFilePath(name),
            StoryParam.Version.ToString(CultureInfo.InvariantCulture),
            WhileLoading(onArrived),
            WhileLoading<FileDownloaderException>(_ => OfferRetry(LoadRetryQuestion)),
            ShowProgress);

    /// <summary>
    /// Bytes that are not valid UTF-8 throw here, so a damaged file leads to the same question as a
    /// failed download.
    /// </summary>
    private void Read(string scriptPath, string textPath) => BackgroundWork.Run(
        () => (File.ReadAllText(scriptPath, StrictUtf8), File.ReadAllText(textPath, StrictUtf8)),
        WhileLoading<(string Script, string Text)>(files =>
        {
            Node.Active = true;
            m_TextInterpreter.ParseText(files.Text);
            StartRoutine(Executer.ParseScript(files.Script, CreateCommand, WhileLoading<bool>(OnParsed), ShowProgress));
        }),
        WhileLoading<Exception>(_ => OfferRetry(LoadRetryQuestion)));

    private void OnParsed(bool succeeded)
    {
        if (!succeeded)
        {
            OfferRetry(ParseRetryQuestion);
            return;
        }

        // The result of Setup is not looked at; the scene counts as prepared either way.
        AssetCtrl.Setup(WhileLoading<bool>(_ => OnPrepared()), ShowProgress);
    }

    private void OnPrepared()
    {
        EndLoading();
        m_State = State.Loaded;
    }

    private void OfferRetry(string question)
    {
        if (UIManager.IsValid())
        {
            UIManager.I.OpenDialog(Dialog.Type.YESNO, question, WhileLoading<Dialog.Result>(OnRetryAnswer).Invoke);
        }
        else
        {
            // With no UI to ask through, the answer is taken as No and the scene closes with an
            // error.
            OnRetryAnswer(Dialog.Result.No);
        }
    }

    private void OnRetryAnswer(Dialog.Result answer)
    {
        if (answer == Dialog.Result.No)
        {
            Close(isSkip: false, hasError: true);
            return;
        }

        // A stored copy that could not be read or parsed would only fail again.
        ForgetCached(StoryParam.CommandAssetName);
        // Both copies go, since the failure does not tell which file caused it.
        ForgetCached(StoryParam.LocalAssetName);
        DownloadFiles();

        static void ForgetCached(string name)
        {
            if (FileDownloadManager.I.TryGetFullFilePath(GetFilePath(name)) is not null)
            {
                RuntimeLog.Guard(() => FileDownloadManager.I.DeleteCacheFile(GetFilePath(name)));
            }
        }
    }

    // Loads cannot be called off, so their answers may come after a skip or after the scene is gone.
    private Action<T> WhileLoading<T>(Action<T> step) => value =>
    {
        // Tested when the answer arrives, not when the step is wrapped.
        if (isLoading && this.IsAlive())
        {
            step(value);
        }
    };

    private void EndLoading()
    {
        // A repeated call does nothing, so the progress bar is closed once for each load.
        if (isLoading)
        {
            isLoading = false;
            Progress?.Close();
        }
    }
}
