using Tessel.OutGame;
using Vantor.SceneManagement;

namespace Tessel.Login;

/// <summary>The scene between the boot and the out-game scene, to which every return to the title leads.</summary>
public sealed class TitleScene : AppGameScene
{
    public const string kScenePath = App.Scenes.Title;
    public const string kSequenceName = "/root";

    private TitleScequence? m_Sequence;

    public enum Event
    {
        DeleteAllSaveData,
        CacheClear,
    }

    public override string GetRequiredEngineSceneName() => kScenePath;

    [SceneEventHandler(Event.DeleteAllSaveData)]
    public bool DeleteAllSaveData()
    {
        SaveData.DeleteAll();
        GlobalDataManager.I?.ClearInstance();

        // The token that is still held would be sent with the registration, and keep the new one from being taken.
        NetworkManager.I?.ForgetAuthToken();
        Restart();
        return true;
    }

    [SceneEventHandler(Event.CacheClear)]
    public bool ClearCache()
    {
        AssetBundleLoader.I?.OnRemoveAllChache();
        SoundManager.I?.Reset();
        Utility.RemoveAllCache();
        Restart();
        return true;
    }

    protected override void OnStartCreateSceneImpl() => StartSequence();

    protected override void OnReturnTitle() => Restart();

    protected override bool CanReprocceingPurchasing() => false;

    [Template(kScenePath)]
    private static Node Layout() => Ui.Point(kSequenceName.TrimStart('/'));

    private void StartSequence()
    {
        EndLeftLogin();
        GlobalDataManager.I?.Data.DeleteAllData();
        m_Sequence = Stage.Find(kSequenceName)?.Add<TitleScequence>();
        m_Sequence?.Boot(NotifyComplete);
    }

    private void Restart()
    {
        SoundManager.I?.BGM.Stop(AudioBGMProvider.DefaultFadeTime);
        m_Sequence.IfAlive()?.DestroyNow();
        StartSequence();
    }

    private void NotifyComplete()
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.TITLE_TAP);
        Change<OutGameScene>();
    }
}
