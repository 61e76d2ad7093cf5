using Rendering;
using Tessel.Login;
using Vantor.SceneManagement;
using VantorNative;
using VantorTracking;

namespace Tessel.Framework;

/// <summary>Sets the runtime up and creates the managers that live for the whole run.</summary>
public sealed class BootSequence : GameScene
{
    public const string kSystemDialogPanelName = "/SystemDialogPanel";

    [Authored] public SceneSystem.Define.Scenes FirstScene;

    private BootScene boot_scene_;

    public static T CreateSingletonInstance<T>()
        where T : Component, new() => Utility.CreatePersistent<T>();

    /// <summary>A window neither rotates nor has a second finger, so orientation and touch need no setting.</summary>
    public static void InitialSetup()
    {
        Clock.TargetFrameRate = Main.FrameRate;
        RenderingUtility.SetGlobalResolition();
        TitleScequence.IsBoot = true;
        RuntimeLog.ConsoleEnabled = false;
    }

    public static IEnumerator InitializeLoadScreen()
    {
        yield return null;
    }

    public void Boot(BootScene scene)
    {
        boot_scene_ = scene;
        StartRoutine(BootProcess());
    }

    public IEnumerator BootProcess()
    {
        InitialSetup();
        yield return null;
        CreateManagers();
        yield return InitializeLoadScreen();
        yield return null;
        VantorTrackingPlugin.Init();
        VantorTrackingPlugin.TrackInstall();
        boot_scene_.NotifyFinishedSequence();
    }

    /// <summary>Makes a bare UI root instead of the one of the template.</summary>
    public void InitializeUIManager()
    {
        var manager = CreateSingletonInstance<UIManager>();
        Node.Find(kSystemDialogPanelName)?.SetParent(manager.Node);
    }

    /// <summary>Loads <see cref="FirstScene"/> past the scene stack.</summary>
    public void StartScene() => SceneSystem.Func.RequestChange(FirstScene);

    /// <summary>The managers outlive the boot, so there is nothing to release.</summary>
    public void Release()
    {
    }

    // The order matters: the network manager needs the receiver and the saved token, and so on down.
    public static void CreateManagers()
    {
        CreateSingletonInstance<NativeReceiver>().Node.Add<DesktopServices>();
        CreateSingletonInstance<GlobalDataManager>().LoadSaveData();
        CreateSingletonInstance<NetworkManager>();

        // Its own downloader would go with the loader that a cache clear destroys, while pictures are still asked for.
        CreateSingletonInstance<FileDownloadManager>();
        new Node(nameof(AssetBundleLoader)).Add<AssetBundleLoader>();
        CreateSingletonInstance<UICameraManager>().Initialize();
        CreateSingletonInstance<ScreenEffectManager>();
        CreateSingletonInstance<SoundManager>();
        CreateSingletonInstance<TextManager>();
        CreateSingletonInstance<VideoManager>();
        Resources.Require<Node>(UIManager.TemplatePath).Instantiate().KeepAcrossScenes();
    }

    [Template(BootScene.kScenePath)]
    private static Node Layout(BootSequence sequence) => Node.Detached(nameof(BootSequence));
}
